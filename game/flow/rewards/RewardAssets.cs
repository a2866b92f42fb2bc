namespace Plomby.Game.Flow.Rewards;

/// <summary>The templates and icons that rewards are shown with.</summary>
internal static class RewardAssets
{
    public static Node Make(string template, Node parent) =>
        AssetBundleCacheManager.Instance.GetTemplate(template)?.Instantiate(parent)
        ?? throw new InvalidOperationException($"There is no template '{template}'.");

    /// <summary>The name of a good's icon, or of the placeholder if the good is unknown.</summary>
    public static string IconOf(int goodsId) => GoodsMgr.Instance.GetGoodsItemById(goodsId)?.Image2 ?? "no_image";

    public static void Show(this Image image, string sprite) => image.Sprite = AssetBundleCacheManager.Instance.GetSprite(sprite);
}
