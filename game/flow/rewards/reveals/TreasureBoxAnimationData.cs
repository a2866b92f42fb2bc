namespace Plomby.Game.Flow.Rewards.Reveals;

/// <summary>What a reveal shows, and where it all flies afterwards.</summary>
public sealed class TreasureBoxAnimationData : EnterAnimationBaseData
{
    /// <summary>A chest's window has room for this many.</summary>
    public const int MostInChest = 9;

    /// <summary>The suffix of the chest's clips.</summary>
    public int AnimationId { get; init; }

    /// <summary>Awaited when the rewards of a chest are claimed, before anything moves.</summary>
    public Func<bool, bool, Task>? BeforeCollectionAnimationFunc { get; init; }

    public List<RewardItem> RewardItems { get; set; } = [];

    /// <summary>The name under which the chest is registered.</summary>
    public string TransformName { get; init; } = "";

    /// <summary>The target of each kind of goods. A kind without one pulses in place; coins have their own flight.</summary>
    public IReadOnlyDictionary<EnumGoodType, EnumTransformName>? WherePlay { get; init; }

    /// <summary>Run once the last of a chest's rewards for one target has arrived.</summary>
    public IReadOnlyDictionary<EnumGoodType, Action>? AfterCollectionAnimationFunc { get; init; }

    /// <summary>The opening of a chest with the first rewards of known goods that fit.</summary>
    public static TreasureBoxAnimationData ForChest(IEnumerable<RewardItemCfg> rewards, string transformName) => new()
    {
        AnimationId = ChestTemplate.AnimationId,
        RewardItems = [.. rewards.Select(ItemOf).OfType<RewardItem>().Take(MostInChest)],
        TransformName = transformName,
        WherePlay = Const.EnumRewardFlyToDefault,
        AfterCollectionAnimationFunc = new Dictionary<EnumGoodType, Action>
        {
            [EnumGoodType.Life] = () => NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_HEART_UPDATE),
        },
    };

    /// <summary>Puts the rewards in the order in which they are shown; equals keep theirs.</summary>
    public List<RewardItem> SortRewards() => RewardItems = [.. RewardItems.OrderBy(item => item.SortType)];

    private static RewardItem? ItemOf(RewardItemCfg reward) =>
        GoodsMgr.Instance.GetGoodsItemById(reward.GoodsId) is { } good ? RewardItem.Of(good, reward.Num) : null;
}
