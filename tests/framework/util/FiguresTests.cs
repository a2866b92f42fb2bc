/*
 * Checks the written form of waits, clocks, counts and progress produced by Figures and
 * Utility.FormatGameTime. Each test opens a stage before asking for a text, and the language test
 * then sets the locale that the units and labels follow.
 */
namespace Plomby.Tests.Framework.Util;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters because a test here
/// changes the static locale.
/// </summary>
[Collection(TestStage.Collection)]
public sealed class FiguresTests
{
    /// <summary>
    /// The 20 seconds are dropped without rounding, so the wait ends in 59m. Seconds appear once
    /// the wait is under an hour.
    /// </summary>
    private static readonly TimeSpan Week = new(6, 13, 59, 20);

    [Theory]
    [InlineData("en", "6d 13h 59m", "2h 5m", "4m 30s", "Gifts: 0/4", "Back to the game in 3s")]
    [InlineData("zh-Hans", "6天 13小时 59分", "2小时 5分", "4分 30秒", "礼物：0/4", null)]
    public void Waits_and_labelled_figures_are_written_in_the_language_s_own_units(
        string language, string week, string hours, string minutes, string gifts, string? countdown)
    {
        using var stage = new TestStage();
        Localization.Locale = language;

        Assert.Equal(
            (week, hours, minutes, gifts),
            (Figures.Wait(Week), Figures.Wait(new TimeSpan(2, 5, 9)), Figures.Wait(new TimeSpan(0, 4, 30)),
                Figures.Labelled("level_reward", Figures.Progress(0, 4))));
        if (countdown is not null)
            Assert.Equal(countdown, Localization.Get("ad_card_continue", Figures.Seconds(3)));
    }

    /// <summary>
    /// Nothing is written for zero, hours appear from 3600 seconds, and 2 days 5 hours drops the
    /// clock form.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(2 * 86400 + 5 * 3600, "2d 5h")]
    public void Time_left_is_shown_in_its_largest_units(int seconds, string text)
    {
        using var stage = new TestStage();
        Assert.Equal(text, Utility.FormatGameTime(TimeSpan.FromSeconds(seconds)));
    }

    [Fact]
    public void Amounts_and_clocks_have_one_form()
    {
        using var stage = new TestStage();

        // A clock leaves out zero hours and does not roll over into days: 1 day and 3 hours become
        // 27.
        Assert.Equal(
            ("x5", "3/10", "7:04", "27:00:05"),
            (Figures.Count(5), Figures.Progress(3, 10), Figures.Clock(new TimeSpan(0, 7, 4)), Figures.Clock(new TimeSpan(1, 3, 0, 5))));
    }
}
