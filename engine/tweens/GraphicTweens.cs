namespace Plomby.Engine.Tweens;

/// <summary>The tweens of a picture or a text; each dies with its node.</summary>
public static class GraphicTweens
{
    /// <summary>Fades this graphic alone, keeping its colour.</summary>
    public static Motion FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Of(graphic, seconds, () => graphic.Alpha, value => graphic.Alpha = value, alpha, float.Lerp);

    public static Motion ColorTo(this Graphic graphic, Color color, float seconds) =>
        Of(graphic, seconds, () => graphic.Color, value => graphic.Color = value, color, Color.Lerp);

    public static Motion FillTo(this Image image, float amount, float seconds) =>
        Of(image, seconds, () => image.FillAmount, value => image.FillAmount = value, amount, float.Lerp);

    /// <summary>Kills the fades, colour changes and fills of this graphic, and none of its node's motions.</summary>
    public static void KillTweens(this Graphic graphic, bool complete = false) => KillTweensOf(graphic, complete);

    internal static void KillTweensOf(Component target, bool complete) =>
        App.System<TweenSystem>().KillAll(tween => tween.TargetComponent == target, complete);

    internal static Motion Of<T>(
        Component target, float seconds, Func<T> read, Action<T> write, T end, Func<T, T, float, T> blend) where T : struct =>
        new ValueMotion<T>(target.Node, seconds, read, write, _ => end, blend) { TargetComponent = target };
}
