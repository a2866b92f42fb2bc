/*
 * Computes the "in" curves directly and derives the "out" and "in-out" ones by mirroring them
 * through Apply, whose end checks keep 0 and 1 exact.
 */
namespace Plomby.Engine.Tweens;

/// <summary>The functions behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Keeps InBack below 0 until time passes about 0.63, which is 1.70158 / 2.70158.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps a share of the time to a share of the way. Both ends are exact.</summary>
    public static float Apply(this Ease ease, float time) => time <= 0 ? 0 : time >= 1 ? 1 : ease switch
    {
        Ease.Linear => time,
        Ease.InSine => 1 - MathF.Cos(time * MathF.PI / 2),
        Ease.InQuad => time * time,
        Ease.InCubic => time * time * time,
        Ease.InBack => time * time * ((Overshoot + 1) * time - Overshoot),
        Ease.OutQuad => Out(Ease.InQuad, time),
        Ease.OutCubic => Out(Ease.InCubic, time),
        Ease.OutBack => Out(Ease.InBack, time),
        Ease.InOutSine => InOut(Ease.InSine, time),
        Ease.InOutQuad => InOut(Ease.InQuad, time),
        Ease.Step => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float time) => 1 - easeIn.Apply(1 - time);

    /// <summary>
    /// Each half is the "in" curve at half height: InOutQuad at 0.75 is 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float time) =>
        time < 0.5f ? easeIn.Apply(2 * time) / 2 : 1 - easeIn.Apply(2 - 2 * time) / 2;
}
