namespace Plomby.Game.Board.Statistics;

/// <summary>
/// Counts results and turns them into the win/lose value: positive for a player in trouble, negative for a winner.
/// </summary>
public sealed class BattleStatistics(GameBattlePersistentDataForStatistics saved)
{
    /// <summary>A loss that comes earlier than this only ends the winning streak.</summary>
    private const float CountedFromProgress = 0.5f;

    private const int RecentLevels = 10;

    private static readonly Range Boosters = new(2001, 2004), TimedBoosters = new(2011, 2014), Props = new(3001, 3005);

    public GameBattlePersistentDataForStatistics Saved => saved;
    public GameBattleDataForStatistics ThisRun { get; } = new();

    public void CountResult(int levelId, bool success, float progress)
    {
        if (success)
        {
            saved.ContinuousFailureCount = 0;
            saved.ContinuousSuccessCount++;
        }
        else
        {
            saved.ContinuousSuccessCount = 0;
            if (progress < CountedFromProgress)
                return;
            saved.LevelData[levelId] = saved.LevelData.GetValueOrDefault(levelId) + 1;
            saved.ContinuousFailureCount++;
        }
        ThisRun.CleanSomeData(success);
    }

    /// <summary>The first fifty levels are kind to everybody.</summary>
    public float WinLoseValue(int levelId, DateTime now, Random random) => levelId switch
    {
        <= 30 => 9,
        <= 50 => 8,
        _ => GetContinuousSuccessCountFactor()
            + GetContinuousFailureCountFactor()
            + GetAverageFailureCount(levelId, RecentLevels)
            + GetInfluencingFactorsOfGoodsUserage()
            + GetInfluencingFactorsOfReliveGame()
            + GetLoginTimeFactor(now, random)
            + GetPayFactor(now),
    };

    public float GetContinuousSuccessCountFactor() => saved.ContinuousSuccessCount is >= 2 and var wins ? -(float)wins * wins : 0;

    public float GetContinuousFailureCountFactor() => saved.ContinuousFailureCount is >= 1 and var losses ? 2 * losses - 2 : 0;

    /// <summary>
    /// The term of the failures per level over the last <paramref name="levelCount"/> levels, this one included.
    /// </summary>
    public float GetAverageFailureCount(int levelId, int levelCount)
    {
        var window = Math.Min(levelCount, levelId);
        if (window < 1)
            return 0;

        var average = (float)Enumerable.Range(levelId - window + 1, window).Sum(saved.LevelData.GetValueOrDefault) / window;
        return average switch
        {
            <= 1 => 5 * average - 5,
            < 2 => 0,
            _ => average,
        };
    }

    public float GetInfluencingFactorsOfGoodsUserage() =>
        ThisRun.GoodsUserage.Count(id => Boosters.IsIn(id) || Props.IsIn(id))
        - ThisRun.GoodsUserage.Count(TimedBoosters.IsIn);

    public float GetInfluencingFactorsOfReliveGame() => 3 * ThisRun.ReliveCount;

    /// <summary>Eases, or now and then hardens, the first two plays after an absence.</summary>
    public float GetLoginTimeFactor(DateTime now, Random random)
    {
        if (ThisRun.PlayerTimes is not (1 or 2) || saved.LastLoginTime <= 0)
            return 0;

        var play = ThisRun.PlayerTimes - 1;
        var factors = ThisRun.LoginFactor;
        return factors[play] = (play, (now - DateTime.FromBinary(saved.LastLoginTime)).TotalHours) switch
        {
            (0, >= 48) => 10,
            (1, >= 48) => 5,
            (0, >= 8) => 5 * Math.Sign(random.Next(-100, 100)),
            (1, >= 8) when factors[0] < 0 => 10,
            _ => factors[play],
        };
    }

    public float GetPayFactor(DateTime now) =>
        saved.PaiedLastTime.Sum(paid => now - DateTime.FromBinary(paid) <= TimeSpan.FromDays(1) ? 2 : -2);
}
