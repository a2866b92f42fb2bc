namespace Plomby.Game.Activities;

/// <summary>How the weekly activities say when they end.</summary>
internal static class DaysLeftText
{
    public static void ShowDaysLeft(this RichText text, int days) =>
        text.BindLocal("day_left", new Dictionary<string, object?> { ["day"] = days });
}
