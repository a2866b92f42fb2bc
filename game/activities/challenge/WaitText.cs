namespace Plomby.Game.Activities.Challenge;

/// <summary>How the challenge says how long a week or a wait still lasts.</summary>
internal static class WaitText
{
    public static string Describe(TimeSpan left) => left switch
    {
        { Days: > 0 } => $"{left.Days}d {left.Hours}h {left.Minutes}m",
        { Hours: > 0 } => $"{left.Hours}h {left.Minutes}m",
        { Minutes: > 0 } => $"{left.Minutes}m {left.Seconds}s",
        _ => $"{left.Seconds}s",
    };

    public static void ShowWait(this RichText text, TimeSpan left) => text.BindLocal("play_in_time", Describe(left));
}
