/*
 * Checks the value that sums up a player's wins, losses and habits, and the file that keeps the
 * statistics. Some tests replay a history into BattleStatistics and read WinLoseValue at a fixed
 * time. The others write a filled sample with StatisticsFormat and read it back whole, renamed or
 * cut short, where a refused file reads as null.
 */
using System.Text;
using Plomby.Game.Board.Patterns;
using Plomby.Game.Board.Statistics;

namespace Plomby.Tests.Game.Board;

public class StatisticsTests
{
    private static readonly DateTime Now = new(2030, 5, 10);

    private readonly BattleStatistics _statistics = new(new());

    /// <summary>W is a win, L a loss at half way, l an earlier loss, R a revive, P a prop and H a hint.</summary>
    [Theory]
    [InlineData(30, "WWW", 9)]
    [InlineData(50, "LLL", 8)]
    [InlineData(51, "", -5)]
    [InlineData(60, "WWW", -14)]
    [InlineData(60, "WWWPl", -4)]
    [InlineData(60, "PLLL", 0.5f)]
    [InlineData(60, "RRL", 1.5f)]
    [InlineData(60, "RRLW", -4.5f)]
    [InlineData(60, "PPH", -3)]
    public void The_win_lose_value_follows_the_history(int level, string history, float value)
    {
        foreach (var happening in history)
        {
            if (happening is 'P' or 'H')
                _statistics.ThisRun.GoodsUserage.Add(happening == 'P' ? 3001 : 3005);
            else if (happening == 'R')
                _statistics.ThisRun.ReliveCount++;
            else
                _statistics.CountResult(level, happening == 'W', happening == 'l' ? 0.49f : 0.5f);
        }

        // At level 60, WWW gives -14, which agrees with -5 for an empty history and 3 less for
        // each win. Losses and used props push the value up.
        Assert.Equal(value, _statistics.WinLoseValue(level, Now, new Random(1)), 0.0001f);
    }

    [Fact]
    public void A_long_absence_and_a_recent_payment_ease_the_game()
    {
        _statistics.ThisRun.PlayerTimes = 1;
        _statistics.Saved.LastLoginTime = Now.AddHours(-48).ToBinary();
        // Payments 0, 24 and 25 hours old add 2 in all, on top of the 10 for two days away.
        _statistics.Saved.PaiedLastTime.AddRange(new[] { 0, 24, 25 }.Select(hours => Now.AddHours(-hours).ToBinary()));

        Assert.Equal(-5 + 10 + 2, _statistics.WinLoseValue(60, Now, new Random(1)));
    }

    [Fact]
    public void The_file_gives_back_what_was_saved()
    {
        var saved = Sample();
        var read = StatisticsFormat.Read(StatisticsFormat.Write(saved));

        Assert.NotNull(read);
        Assert.Equivalent(saved, read, strict: true);
        Assert.Equal(saved.PatternUsed.ToString(), read.PatternUsed.ToString());
        Assert.NotNull(StatisticsFormat.Read(StatisticsFormat.Write(new())));
    }

    [Fact]
    public void A_cut_or_foreign_file_is_refused()
    {
        var bytes = StatisticsFormat.Write(Sample());
        // Latin1 maps each byte to one character and back, so the binary parts survive. Both
        // replacements keep the length, so nothing but the name changes.
        byte[] Renamed(string from, string to) => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(from, to));

        Assert.Null(StatisticsFormat.Read(Renamed("GameBattle", "EvilBattle")));
        Assert.Null(StatisticsFormat.Read(Renamed("PatternSelected", "PatternInjected")));
        // Cuts at 0, 97, 194 and so on, and stops short of the full length, which is readable.
        for (var length = 0; length < bytes.Length; length += 97)
            Assert.Null(StatisticsFormat.Read(bytes[..length]));
    }

    private static GameBattlePersistentDataForStatistics Sample() => new()
    {
        LevelData = { [55] = 2, [56] = 1 },
        ContinuousFailureCount = 3,
        ContinuousSuccessCount = 4,
        LastLoginTime = 5,
        LoginTime = Now.ToBinary(),
        PaiedLastTime = [7, 8],
        CurrentLevelId = 9,
        PatternUsed = PatternChoice.Choose(Layouts.Pictures(), 56, 1, 12, new(0, 0), new Random(1)),
    };
}
