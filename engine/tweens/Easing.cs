namespace Plomby.Engine.Tweens;

/// <summary>The functions behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps a share of the time to a share of the way. Both ends are exact.</summary>
    public static float Apply(this Ease ease, float time) => time <= 0 ? 0 : time >= 1 ? 1 : ease switch
    {
        Ease.Linear => time,
        Ease.InSine => 1 - MathF.Cos(time * MathF.PI / 2),
        Ease.InQuad => time * time,
        Ease.InCubic => time * time * time,
        Ease.InBack => time * time * ((Overshoot + 1) * time - Overshoot),
        Ease.OutSine => Out(Ease.InSine, time),
        Ease.OutQuad => Out(Ease.InQuad, time),
        Ease.OutCubic => Out(Ease.InCubic, time),
        Ease.OutBack => Out(Ease.InBack, time),
        Ease.InOutSine => InOut(Ease.InSine, time),
        Ease.InOutQuad => InOut(Ease.InQuad, time),
        Ease.InOutCubic => InOut(Ease.InCubic, time),
        Ease.InOutBack => InOut(Ease.InBack, time),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * time) * MathF.Cos(time * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(time),
        Ease.Step => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    private static float Out(Ease easeIn, float time) => 1 - easeIn.Apply(1 - time);

    private static float InOut(Ease easeIn, float time) =>
        time < 0.5f ? easeIn.Apply(2 * time) / 2 : 1 - easeIn.Apply(2 - 2 * time) / 2;

    /// <summary>A fall and three hops, each a quarter as high as the one before.</summary>
    private static float Bounce(float time)
    {
        var x = time * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - apex) * (x - apex);
    }
}
