/*
 * Puts up a speech bubble: SetData instantiates the ArrowTip template on the animation layer,
 * fills in the text, places and points the bubble, and starts its fade. The order matters, because
 * Point changes the pivot, and KeepOnScreen measures the rectangle that position and pivot give.
 */
namespace Plomby.Game.Kit.Tips;

/// <summary>Explains its node with a speech bubble on the animation layer, which fades by itself.</summary>
public sealed class TextTipWithArrowDirection : Component
{
    private const float ScreenMargin = 8;
    private const float CornerWidth = 52;

    /// <summary>
    /// A pivot outside 0 to 1 lies beyond the bubble and leaves room for the arrow: -0.25 puts the
    /// point a quarter of the width to its left. Top has no entry, so the template's pivot and
    /// arrow stay.
    /// </summary>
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

        // With neither a text nor a key the label stays empty, as the template builds it.
        if (!string.IsNullOrEmpty(data.ShowMsg))
            tip.Get<RichText>("TextPro").SetLocalWithString(data.ShowMsg);
        else if (!string.IsNullOrEmpty(data.ShowMsgKey))
            tip.Get<RichText>("TextPro").BindLocal(data.ShowMsgKey);

        tip.WorldPosition = data.WorldPos;
        Point(tip, data.Direction);
        KeepOnScreen(tip);
        TextTipFadeAnimation.PlayOnce(tip);
    }

    /// <summary>Slides the bubble in from the screen's side; an arrow above or below it stays on its point.</summary>
    private static void KeepOnScreen(Node tip)
    {
        var (bubble, screen) = (tip.CanvasRect, Screen.Bounds.Grown(-ScreenMargin));
        // A bubble 30 too far left gives 30 and moves right; one that fits gives 0.
        var shift = Math.Max(0, screen.Min.X - bubble.Min.X) + Math.Min(0, screen.Max.X - bubble.Max.X);
        // The arrows move back by the shift, but at most to CornerWidth from the edge: 108 from
        // the middle at a width of 320.
        var reach = bubble.Width / 2 - CornerWidth;
        tip.CanvasPosition += new Vector2(shift, 0);
        foreach (var arrow in (string[])["arrow_top", "arrow_bottom"])
            tip.Child(arrow).AnchoredPosition -= new Vector2(Math.Clamp(shift, -reach, reach), 0);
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
