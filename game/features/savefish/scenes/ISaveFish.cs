namespace Plomby.Game.Features.SaveFish.Scenes;

/// <summary>The scene that tells the story of a save-fish level. It decides nothing.</summary>
public interface ISaveFish
{
    /// <summary>What a scene may run when its fish is lost.</summary>
    Action? OnFishDie { set; }

    /// <param name="time">The level's time limit, in seconds.</param>
    /// <param name="fishId">The pet id of the fish.</param>
    /// <param name="oilId">Which oil to show, where there is any.</param>
    Task Init(float time, int fishId, int oilId);

    /// <summary>Answers one item. Only the third runs the action, once the happy ending has played.</summary>
    Task OnGetKey(Action? onAnimationOverAction);

    void OnGameFinish();

    /// <summary>Where item <paramref name="id"/> flies to, in world space.</summary>
    Vector2 GetStickGlobalPosWithId(int id);

    /// <summary>The countdown has begun.</summary>
    void StartGame();
}
