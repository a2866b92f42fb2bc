namespace Plomby.Game.Features.SaveFish;

/// <summary>The time left in a save-fish level, shown as a clock and a bar.</summary>
public sealed class SaveFishCountdown(Node timeRoot)
{
    private const int SecondsPerMinute = 60;

    private readonly RichText textpro_SaveFish = timeRoot.Get<RichText>("saveFishTime");
    private readonly Image ima_saveFishProgress = timeRoot.Get<Image>("saveFishProgress");
    private int _limit;
    private int int_fishTime;

    public bool HasStarted => int_fishTime < _limit;

    public Vector2 WorldPosition => ima_saveFishProgress.Node.WorldPosition;

    public void Set(int seconds)
    {
        _limit = int_fishTime = seconds;
        DisplayTimeBase();
    }

    /// <summary>Shows the time left and then takes a second off it. False on the tick that shows 0:00.</summary>
    public bool Tick()
    {
        DisplayTimeBase();
        if (int_fishTime <= 0)
            return false;
        int_fishTime--;
        return true;
    }

    private void DisplayTimeBase()
    {
        textpro_SaveFish.SetLocalWithString(Figures.Clock(TimeSpan.FromSeconds(int_fishTime)));
        ima_saveFishProgress.FillAmount = (float)int_fishTime / _limit;
    }
}
