namespace Plomby.Game.Flow.Rewards.Tips;

/// <summary>The row of goods in a tip that tells what a reward holds.</summary>
internal static class GoodsTipRow
{
    /// <summary>How long such a tip stays.</summary>
    public const float Seconds = 4;

    public const float Spacing = 24;

    private const float CellSize = 45, Padding = 16, NarrowestBubble = 140;

    /// <summary>Fills a bubble's row "HItems", and makes the bubble as wide as that needs.</summary>
    public static void Fill(Node bubble, IReadOnlyList<RewardItemCfg> rewards)
    {
        var row = bubble.Child("HItems");
        foreach (var reward in rewards)
        {
            var cell = RewardAssets.Make(RewardTipTemplates.GoodsItem, row).Sized(CellSize, CellSize);
            cell.Child("bg").Active = false;
            cell.Get<Image>("Image").Show(IconOf(reward.GoodsId));
            cell.Get<RichText>("num").SetLocalWithString(reward.Num > 1 ? $"+{reward.Num}" : "");
        }

        bubble.SetWidth(Math.Max(rewards.Count * (CellSize + Spacing) + Padding, NarrowestBubble));
    }

    private static string IconOf(int goodsId) => goodsId is 0 or GoodsIDs.SaveFishActivityFlag
        ? Const.GamePropIcons[(PropAdRewardEnum)goodsId]
        : RewardAssets.IconOf(goodsId);
}
