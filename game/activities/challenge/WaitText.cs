namespace Plomby.Game.Activities.Challenge;

/// <summary>How the challenge says how long a week or a wait still lasts.</summary>
internal static class WaitText
{
    public static void ShowWait(this RichText text, TimeSpan left) => text.BindLocal("play_in_time", Figures.Wait(left));
}
