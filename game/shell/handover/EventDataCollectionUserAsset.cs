namespace Plomby.Game.Shell.Handover;

/// <summary>What the player has collected, and where its flights start. The maps are keyed by goods id.</summary>
public struct EventDataCollectionUserAsset : IEventDataWithAction
{
    public bool IsDataUpdateToLocalUser { get; set; }

    public Action? BeforeAction { get; set; }

    /// <summary>Runs when the presentation has ended.</summary>
    public Action? OnCompleteAction { get; set; }

    /// <summary>The rewards that come out of a chest.</summary>
    public List<RewardItemCfg>? LevelRewards { get; set; }

    /// <summary>The amounts to present. Ids such as <see cref="Const.LEVEL_FAKE_CHEST"/> stand for chests.</summary>
    public Dictionary<int, long>? CollectionData { get; set; }

    public Dictionary<int, Vector2>? CollectionPosition { get; set; }

    public Dictionary<int, List<string>>? CollectionAssetWithNodeNames { get; set; }
}
