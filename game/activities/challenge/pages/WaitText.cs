namespace Plomby.Game.Activities.Challenge.Pages;

/// <summary>Says how long it is until a fragment can be played again.</summary>
internal static class WaitText
{
    public static void ShowWait(this RichText text, TimeSpan left) => text.BindLocal("play_in_time", left switch
    {
        { Hours: > 0 } => $"{left.Hours}h {left.Minutes}m",
        { Minutes: > 0 } => $"{left.Minutes}m {left.Seconds}s",
        _ => $"{left.Seconds}s",
    });
}
