/*
 * Lays out the dialog, its weekly panel, its task rows and the small mark for a reward on the bar.
 * The node names are a contract: the dialog, SaveFishWeekPanel and SaveFishTaskRow find their
 * parts by them, so a rename must be made on both sides.
 */
namespace Plomby.Game.Activities.SaveFish;

/// <summary>The save-fish week: a lifeguard's board, with a fish in a lifebuoy for each task.</summary>
public static class SaveFishWeekTemplates
{
    /// <summary>
    /// The row count comes from the dialog's TaskCount, so layout and logic agree. Rows are 150
    /// high and sit at -20, -186 and -352, which leaves 16 between them.
    /// </summary>
    [Template("DialogDailySaveFishTask")]
    public static Node Dialog() => Frames.Dialog("daily_help", 680, 1030,
    [
        Week().At(0, 288),
        Labels.Dark("Today", "help_today", 32).OneLine().Aligned(Alignment.Left).Sized(320, 50).At(-120, 100),
        Badges.Timer("Time", "txt", 210).At(184, 100),
        .. Enumerable.Range(1, DialogSaveFishWeekActivity.TaskCount).Select(number => Row(number).At(0, 146 - 166 * number)),
    ]).WithFrame("rescue_frame").WithRibbon(Hue.Blue);

    /// <summary>A gift on a pin; a single good takes the pin's place.</summary>
    [Template("WeekRewardItem")]
    public static Node Mark() => Ui.Fill("WeekRewardItem", Color.Clear,
        Ui.Icon("Bg", "rescue_pin", 76, Ui.Icon("prop", "flop_box_002", 50).At(0, 6)).At(0, 8))
        .Sized(80, 90);

    /// <summary>
    /// The heart count is sample text until SaveFishWeekPanel.Show replaces it. The size of "chest"
    /// also matters outside the layout, since the dialog scales the flying chest to its width.
    /// </summary>
    private static Node Week() => Ui.Image("WeekNode", "rescue_waves",
        Labels.Light("desc", "help_weekly_des", 27).Sized(540, 76).At(0, 94),
        Bars.Progress("progressBorder", 410, 0.45f, Hue.Red, fill: "progressBar").At(-14, -56),
        Labels.Light("heartCount", size: 26).Showing("45/100").At(-14, -55),
        Ui.Icon("heart", "DailyHelp_Heart", 88).At(-236, -54),
        Ui.Fill("chest", Color.Clear,
            Shine.Glow("Glow", 170),
            Ui.Icon("Box", "treasure_box", 104).At(0, -22),
            Ui.Icon("Lid", "treasure_lid", 104).At(0, 16),
            Ui.Icon("Lock", "treasure_lock", 34).At(0, -6))
            .Sized(108, 100).At(228, -36),
        Labels.Light("weekTime", size: 24).At(0, -108));

    /// <summary>
    /// Claim button, claimed text and tick start hidden, so the row looks like a running task until
    /// Show sets its state. The numbered fish remains when the data names none.
    /// </summary>
    private static Node Row(int number) => Frames.Card($"Task{number}", Hue.Blue, 590, 150,
        Ui.Icon("Buoy", "rescue_buoy", 124).At(-214, 5),
        Ui.Icon("Image", $"DailyHelp_fish00{number}", 116).At(-214, 7).Bobbing(3, 2 + 0.3f * number),
        Labels.Dark("descTop", size: 28).OneLine().Sized(280, 40).At(8, 32),
        Bars.Progress("progressBorder", 270, fill: "progressBar", label: "text").At(8, -18),
        Labels.Note("desc", size: 30).OneLine().Sized(280, 50).At(8, 6).Hidden(),
        Buttons.Green("btnClaim", "claim", 240, 88).At(8, 4).Hidden(),
        Ui.Node("reward",
            Ui.Icon("Heart", "flop_box_002", 104).Pressable(),
            Ui.Icon("finished", "Challenge_Settlement_Right", 60).At(30, -28).Hidden())
            .At(220, 6));
}
