namespace Plomby.Game.Board.Statistics;

/// <summary>
/// Saves the statistics at quit. It outlives the scenes, so it hears of the quit after a level has counted its loss.
/// </summary>
[KeepAlive(NodeName = "BattleStatistics")]
public sealed class StatisticsSaver : Component
{
    protected override void OnApplicationQuit() => GameBattlePersistentDataHelper.Instance.SaveToLocalData();
}
