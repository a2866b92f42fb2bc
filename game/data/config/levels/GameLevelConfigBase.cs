namespace Plomby.Game.Data.Config;

/// <summary>What map levels and challenge levels have in common.</summary>
public class GameLevelConfigBase
{
    /// <summary>The interstitial weight that a loss adds.</summary>
    public int AdScoreOnFailed { get; set; }

    /// <summary>The interstitial weight that a win adds.</summary>
    public int AdScoreOnPass { get; set; }

    public int LimitedTime { get; set; }
    public List<RewardItemCfg> Rewards { get; set; } = [];

    /// <summary>The level's feature: 0 none, 1 save-fish, 2 limited time.</summary>
    public int GameType { get; set; }

    /// <summary>The number of the layout file.</summary>
    public int FillId { get; set; }

    /// <summary>A <see cref="GameCollectEvent.CollectId"/>, or 0 for none.</summary>
    public int CollectEvent { get; set; }

    /// <summary>The <see cref="TileGameEvent.EventId"/> of each kind of special tile.</summary>
    public List<int> Events { get; set; } = [];

    public int DifficultyEvent { get; set; }

    /// <summary>The target difficulty of the fill.</summary>
    public float PartDifficulty { get; set; }

    /// <summary>1 when a revive needs no ad.</summary>
    public int FreeRevive { get; set; }

    public int DispersedPercent { get; set; }

    /// <summary>Idle seconds before the hint tip.</summary>
    public int ClickTipTime { get; set; }

    public int ClickTipCount { get; set; }
    public float MinDiffAI { get; set; }
    public float MaxDiffAI { get; set; }

    /// <summary>Above 0, a waiting activity reward leaves the win dialog only the way back to the map.</summary>
    public int GotoMap { get; set; }
}
