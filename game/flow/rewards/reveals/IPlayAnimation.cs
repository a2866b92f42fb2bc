namespace Plomby.Game.Flow.Rewards.Reveals;

/// <summary>A reveal. Its creator calls <see cref="SetEnterData"/>, awaits <see cref="Play"/>, then cleans it.</summary>
public interface IPlayAnimation
{
    Action? BeforePlayItAction { set; }

    Action? AfterPlayItAction { set; }

    Action? CleanAction { set; }

    void SetEnterData(EnterAnimationBaseData data);

    Task<int> Play();

    /// <summary>Removes the reveal from the screen, and cancels <see cref="Play"/> if that is still running.</summary>
    void Clean();
}
