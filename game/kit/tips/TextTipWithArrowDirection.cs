namespace Plomby.Game.Kit.Tips;

/// <summary>Explains its node with a speech bubble on the animation layer, which fades by itself.</summary>
public sealed class TextTipWithArrowDirection : Component
{
    private static readonly Dictionary<EnumDirection, (string Arrow, Vector2 Pivot)> Placements = new()
    {
        [EnumDirection.Left] = ("arrow_left", new(-0.25f, 0.5f)),
        [EnumDirection.Right] = ("arrow_right", new(1.2f, 0.5f)),
        [EnumDirection.Bottom] = ("arrow_bottom", new(0.5f, -0.65f)),
    };

    public void SetData(TextTipWithArrowData data)
    {
        var layer = TransformAssetManager.Instance.GetTransform(EnumTransformName.AnimationLayer);
        if (AssetBundleCacheManager.Instance.GetTemplateSync(TipTemplates.ArrowTip)?.Instantiate(layer) is not { } tip)
            return;

        if (!string.IsNullOrEmpty(data.ShowMsg))
            tip.Get<RichText>("TextPro").SetLocalWithString(data.ShowMsg);
        else if (!string.IsNullOrEmpty(data.ShowMsgKey))
            tip.Get<RichText>("TextPro").BindLocal(data.ShowMsgKey);

        tip.WorldPosition = data.WorldPos;
        Point(tip, data.Direction);
        TextTipFadeAnimation.PlayOnce(tip);
    }

    /// <summary>The template already points upwards.</summary>
    private static void Point(Node tip, EnumDirection direction)
    {
        if (!Placements.TryGetValue(direction, out var placement))
            return;

        tip.Pivot = placement.Pivot;
        tip.Child("arrow_top").Active = false;
        tip.Child(placement.Arrow).Active = true;
    }
}
