namespace Plomby.Game.Activities.Flop;

/// <summary>Makes a gift show its goods in a tip when it is tapped. There is one such tip at a time.</summary>
public sealed class FlopGiftItemCellView : ListCell
{
    private const string TipName = "itemTip";
    private const float ScreenMargin = 10;

    private List<RewardItemCfg>? _itemInfos;

    private static Node? Layer => TransformAssetManager.Instance.GetTransform(EnumTransformName.AnimationLayer);

    public void SetData(List<RewardItemCfg>? itemIds) => _itemInfos = itemIds;

    internal static void RemoveTip() => Layer?.Find(TipName)?.Destroy();

    protected override void OnStart()
    {
        var target = Node.GetComponent<Image>() is null ? Node.Child("Bg") : Node;
        target.Get<Image>().TakesHits = true;
        target.OnTap(ShowTip);
    }

    protected override void OnDestroy() => RemoveTip();

    /// <summary>How far a tip must move to the left to stay on the layer; negative for the right.</summary>
    private static float Overhang(float x, float width, float reach)
    {
        if (x - width / 2 <= -reach)
            return x - width / 2 - ScreenMargin + reach;
        return x + width / 2 >= reach ? x + width / 2 + ScreenMargin - reach : 0;
    }

    private void ShowTip()
    {
        if (Layer is not { } layer)
            return;

        RemoveTip();
        var tip = RewardAssets.Make("ItemTipInBox", layer).Named(TipName).Scaled(1);
        var view = tip.GetOrAdd<ItemTipInBoxView>();
        view.SetData(_itemInfos);


        var width = view.GetWidthOfBox();
        var shift = Overhang(layer.FromWorld(Node.WorldPosition).X, width, layer.Size.X / 2);
        tip.Pivot += new Vector2(shift / width, 0);
        tip.WorldPosition = Node.WorldPosition;
        var arrow = tip.Child("arrow");
        arrow.AnchoredPosition = arrow.AnchoredPosition with { X = shift };

        // The timer stands above the gifts, so the tip hangs below the gift.
        view.HangBelow(Node.Find("Bg")?.CanvasRect.Min ?? tip.CanvasPosition);
    }
}
