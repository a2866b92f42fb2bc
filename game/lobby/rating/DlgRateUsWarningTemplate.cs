/*
 * Builds the rating dialog's nodes; DlgRateUsWarning looks up LeftButton and RightButton by these
 * names, so both sides must change together.
 */
namespace Plomby.Game.Lobby.Rating;

/// <summary>The look of <see cref="DlgRateUsWarning"/>.</summary>
public static class DlgRateUsWarningTemplate
{
    [Template("DialogRateUsWarning")]
    public static Node Build() => Frames.Dialog("settings_rate", 620, 690,
        Shine.Glow("Glow", 420).At(0, 130),
        Ui.Node("Stars", Enumerable.Range(-2, 5).Select(Star)).At(0, 195),
        Ui.Icon("Fish", "loading_0_fish", 190).At(0, 60).Bobbing(),
        Labels.Dark("Text", "rate_des", 30).Sized(500, 130).At(0, -95),
        Buttons.Blue("LeftButton", "later", 240).At(-130, -225),
        Buttons.Green("RightButton", "rate_now", 240).At(130, -225));

    /// <summary>
    /// Place runs from -2 to 2: the middle star has size 104 at (0, 0), and place 2 has size 84 at
    /// (200, -52).
    /// </summary>
    private static Node Star(int place) =>
        Ui.Icon("Star", "icon_star", 104 - 10 * Math.Abs(place))
            .At(place * 100, -place * place * 13)
            .Rotated(-place * 11)
            .Pulsing(0.06f, 1.5f + 0.11f * place);
}
