/*
 * Measures each level twice, at its row's values and on a streak, and keeps the results in Scores,
 * from which the printed lines are made. All the playing happens in the constructor, in parallel.
 * AsOrdered keeps the scores in level order, and each measurement has its own generator, so thread
 * timing does not change the figures.
 */
using System.Globalization;
using Plomby.Tools.Levels.Model;

namespace Plomby.Tools.Levels.Report;

/// <summary>Deals and plays every level of a map table. The same content always gives the same figures.</summary>
public sealed class LevelReport
{
    private const int LastOpeningLevel = 10;

    /// <summary>
    /// The level number is the seed, so changing the content of one level leaves the odds of the
    /// others as they were.
    /// </summary>
    public LevelReport(IReadOnlyList<ModelLevel> levels, int deals) => Scores =
    [
        .. Enumerable.Range(1, levels.Count).AsParallel().AsOrdered().Select(number => new LevelScore(
            number,
            BeatOf(number, levels),
            levels[number - 1],
            Odds.Measure(levels[number - 1], onStreak: false, deals, seed: number),
            Odds.Measure(levels[number - 1], onStreak: true, deals, seed: number))),
    ];

    public IReadOnlyList<LevelScore> Scores { get; }

    public int LevelsOffTarget => Scores.Count(score => score.MissedTargets().Any());

    public IEnumerable<string> Lines() =>
    [
        "level beat     tiles types target | solvable  won | on a streak: solvable  won",
        .. Scores.Select(Line),
        "",
        .. Scores.GroupBy(score => score.Beat).OrderBy(beat => beat.Key).Select(beat => Summary(beat.Key, [.. beat])),
        $"{LevelsOffTarget} of {Scores.Count} levels miss a target.",
    ];

    /// <summary>
    /// The first match wins, so a hard level 7 is still Opening. The last arm looks back past
    /// rescue levels: after a hard 14 and a rescue 15, a plain 16 is a Breather. It needs at least
    /// one earlier level without a Rescue, as Last throws otherwise.
    /// </summary>
    private static Beat BeatOf(int number, IReadOnlyList<ModelLevel> levels) => levels[number - 1] switch
    {
        _ when number <= LastOpeningLevel => Beat.Opening,
        { Rescue: not null } => Beat.Rescue,
        { IsHard: true } => Beat.Hard,
        _ => levels.Take(number - 1).Last(level => level.Rescue is null).IsHard ? Beat.Breather : Beat.Ordinary,
    };

    private static string Line(LevelScore score) => string.Create(
        CultureInfo.InvariantCulture,
        $"{score.Number,5} {score.Beat,-8} {score.Level.Part.TotalTiles,5} {score.Level.Part.FillTiles,5} "
        + $"{score.Level.Row.PartDifficulty,6:0.00} | {score.AtRow.Solvable,8:0.0%} {score.AtRow.Won,4:0%} | "
        + $"{score.OnStreak.Solvable,21:0.0%} {score.OnStreak.Won,4:0%}  {string.Join(", ", score.MissedTargets())}").TrimEnd();

    /// <summary>
    /// The scores come from GroupBy and so are never empty, which Min, Max and Average rely on.
    /// </summary>
    private static string Summary(Beat beat, LevelScore[] scores) => string.Create(
        CultureInfo.InvariantCulture,
        $"{beat,-8} {scores.Length,3} levels: won {scores.Min(score => score.AtRow.Won):0%} to "
        + $"{scores.Max(score => score.AtRow.Won):0%}, mean {scores.Average(score => score.AtRow.Won):0%}; solvable at least "
        + $"{scores.Min(score => score.AtRow.Solvable):0.0%}, on a streak {scores.Min(score => score.OnStreak.Solvable):0.0%}");
}
