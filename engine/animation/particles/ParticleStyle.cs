namespace Plomby.Engine.Animation.Particles;

/// <summary>What an emitter sends out. Lengths are in its node's units, angles in degrees, times in seconds.</summary>
/// <param name="Sprites">Each particle shows one of these.</param>
public sealed record ParticleStyle(params string[] Sprites)
{
    /// <summary>Pops up, then shrinks away.</summary>
    public static readonly Curve Twinkle = new((0, 0), (0.2f, 1), (1, 0));

    /// <summary>Opens quickly and slows down, like a ring on water.</summary>
    public static readonly Curve Swell = new((0, 0.2f), (1, 1, Ease.OutCubic));

    public static readonly Curve FadeOut = new((0.55f, 1), (1, 0));

    public static readonly Curve FadeInAndOut = new((0, 0), (0.2f, 1), (0.7f, 1), (1, 0));

    /// <summary>How many appear at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long the <see cref="Rate"/> lasts: for ever, unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>Starts as if it had been running for a while, as scenery should.</summary>
    public bool Prewarm { get; init; }

    /// <summary>How often the particles move: scenery that only makes the screen breathe need not do so every step.</summary>
    public Pace Pace { get; init; } = Pace.EveryStep;

    /// <summary>Particles stay behind when the node moves on.</summary>
    public bool LeavesTrail { get; init; }

    public Spread Life { get; init; } = 0.6f;

    /// <summary>The longer side of the sprite.</summary>
    public Spread Size { get; init; } = 24;

    /// <summary>The size of the box, around the node's origin, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>A head start along the particle's direction. With a negative speed, particles gather from there.</summary>
    public Spread Radius { get; init; }

    /// <summary>0 is to the right and 90 is up. A burst is spread evenly over the range.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; bubbles have a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: it falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>How far particles weave from side to side.</summary>
    public float Wobble { get; init; }

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Curve AlphaOverLife { get; init; } = FadeOut;
}
