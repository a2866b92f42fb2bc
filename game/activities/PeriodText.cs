namespace Plomby.Game.Activities;

/// <summary>How the activities say when their period ends.</summary>
internal static class PeriodText
{
    public static void ShowDaysLeft(this RichText text, int days) =>
        text.BindLocal("day_left", new Dictionary<string, object?> { ["day"] = days });

    /// <summary>Counts down to the period's end. The next period waits for a win, so from then on the text says that.</summary>
    public static void CountDownToRenewal(this RichText text, long endTime)
    {
        var timer = text.Node.GetOrAdd<CountDownTimer>();
        timer.TimeOutCallback = () => text.BindLocal("win_to_renew");
        timer.UpdateTime(endTime);
    }
}
