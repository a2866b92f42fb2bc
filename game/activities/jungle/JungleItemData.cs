namespace Plomby.Game.Activities.Jungle;

/// <summary>One step of the jungle-treasure ladder, or the remove-ads pack.</summary>
public sealed record JungleItemData
{
    public int DataConfigId { get; init; }

    /// <summary>Whether an earlier step must be taken first.</summary>
    public bool IsLocked { get; init; }

    /// <summary>The text key "free", or the store's price text; null while the store does not know the product.</summary>
    public string? ButtonLocal { get; init; }

    /// <summary>The store product that pays for the step; null for a free one.</summary>
    public string? Iapid { get; init; }

    public int RewardDropId { get; init; }
    public List<RewardItemCfg>? Rewards { get; init; }
}
