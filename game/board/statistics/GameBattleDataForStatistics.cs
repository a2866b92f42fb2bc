namespace Plomby.Game.Board.Statistics;

/// <summary>The statistics of the games in this run of the program; never saved.</summary>
public sealed class GameBattleDataForStatistics
{
    /// <summary>One goods id for each use of a prop or hint since the last counted result.</summary>
    public List<int> GoodsUserage { get; } = [];

    /// <summary>Revives since the last win.</summary>
    public int ReliveCount { get; set; }

    public int PlayerTimes { get; set; }

    /// <summary>The login term of the first and of the second play.</summary>
    public int[] LoginFactor { get; } = new int[2];

    public int CollectRewardIndex { get; set; }

    public void CleanSomeData(bool success)
    {
        GoodsUserage.Clear();
        CollectRewardIndex = 0;
        if (success)
            ReliveCount = 0;
    }
}
