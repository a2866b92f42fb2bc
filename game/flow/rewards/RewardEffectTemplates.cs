/*
 * Builds the short bursts and lasting glows that go with rewards, as particle nodes. Builders
 * marked with Template are made by asset name through RewardAssets.Make, as CoinSparkle and the
 * chest opening do, while ChestBurst and Twinkles take their node name from the caller. Bursts
 * draw on the same parts, Flash, Ring and Sparks, with larger sizes, counts and speeds for bigger
 * moments. Nothing here keeps state: each call builds new nodes.
 */
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Flow.Rewards;

/// <summary>The light and glitter of rewards.</summary>
public static class RewardEffectTemplates
{
    /// <summary>
    /// Given to Ui.Effect here and again to Scaled wherever the template is put on a counter's
    /// icon, in CoinSparkle.Play and in CounterTemplates.IdleSparkle, so both places follow a
    /// change made here.
    /// </summary>
    internal const float CoinSparkleScale = 25;
    internal const float ChestGlowScale = 100;

    private static readonly Color[] Glitter = [Color.White, Palette.Gold];

    private static readonly Color[] Party =
        [Palette.Gold, Palette.Shallows, Color.Hex(0xff7fa8), Color.Hex(0x9be857), Color.Hex(0xc58cff), Color.Hex(0xff9d3c)];

    /// <summary>A reward has reached its target.</summary>
    [Template(Common.GotPlayerAssetParticle)]
    public static Node Arrival() => Ui.Effect(Common.GotPlayerAssetParticle, 1, Flash(220), Ring(190), Sparks(10, 380));

    [Template(Common.CollectParticle)]
    public static Node CoinSparkle() => Ui.Effect(Common.CollectParticle, CoinSparkleScale, Flash(130), Sparks(5, 260));

    /// <summary>A reward has counted up to its amount.</summary>
    [Template(Common.Boostereffectbase)]
    public static Node CountBurst() => Ui.Effect(Common.Boostereffectbase, 1, Flash(280), Ring(240), Sparks(12, 440));

    /// <summary>Shines behind a chest for as long as it is on show.</summary>
    [Template(Common.RewardOneParticle)]
    public static Node ChestGlow() => Ui.Effect(Common.RewardOneParticle, ChestGlowScale,
        Ui.Node("Light", Shine.Rays("Rays", 980).Faded(0.8f), Shine.Glow("Glow", 620).Pulsing(0.08f, 2))
            .Animated(Clip.Once("rise", 0.45f).Scale("", (0, 0.2f), (0.45f, 1, Ease.OutBack)).Fade("", 0, 1, 1)),
        Ui.Particles("Bubbles", new ParticleStyle("bubble")
        {
            Rate = 6,
            Area = new Vector2(600, 200),
            Size = (16, 44),
            Life = (2, 3.4f),
            Direction = 90,
            Speed = (90, 200),
            Wobble = 10,
            AlphaOverLife = ParticleStyle.FadeInAndOut,
        }),
        Twinkles("Twinkles", rate: 9, radius: (190, 330)));

    /// <summary>What bursts out of a chest with its rewards.</summary>
    public static Node ChestBurst(string name) => Ui.Effect(name, 1,
        Flash(700),
        Ring(760),
        Sparks(18, 1100),
        Ui.Particles("Stars", Fountain("icon_star") with { Burst = 12, Size = (28, 52) }),
        Ui.Particles("Confetti", Fountain("confetti_strip", "confetti_curl", "disc") with
        {
            Burst = 64,
            Size = (14, 34),
            Life = (1.6f, 2.6f),
            Speed = (700, 2300),
            Gravity = 700,
            Drag = 2.4f,
            Wobble = 14,
            Colors = Party,
        }));

    /// <summary>Glitter around a node, which becomes its trail when it flies.</summary>
    public static Node Twinkles(string name, float rate, Spread radius) => Ui.Particles(name, new ParticleStyle("sparkle")
    {
        Rate = rate,
        LeavesTrail = true,
        Radius = radius,
        Size = (20, 44),
        Life = (0.4f, 0.8f),
        Colors = Glitter,
        SizeOverLife = ParticleStyle.Twinkle,
    });

    /// <summary>
    /// The shared base of stars and confetti, thrown in a fan of 76 degrees centred on 90, the
    /// direction in which the chest glow's bubbles drift. Callers replace what differs using
    /// "with": stars keep the speed and gravity set here, while confetti gets less gravity, more
    /// drag and a longer life.
    /// </summary>
    private static ParticleStyle Fountain(params string[] sprites) => new(sprites)
    {
        Area = new Vector2(160, 20),
        Life = (0.9f, 1.3f),
        Direction = (52, 128),
        Speed = (700, 1250),
        Gravity = 2000,
        Rotation = (0, 360),
        Spin = (-480, 480),
    };

    private static Node Flash(float size) => Pulse("Flash", "glow", size, ParticleStyle.Twinkle).Tinted(Palette.Gold);

    private static Node Ring(float size) => Pulse("Ring", "shock_wave", size, ParticleStyle.Swell);

    /// <summary>
    /// A single particle with no speed of its own, so the growth curve over its 0.34 seconds is all
    /// the movement there is.
    /// </summary>
    private static Node Pulse(string name, string sprite, float size, Curve growth) =>
        Ui.Particles(name, new ParticleStyle(sprite) { Burst = 1, Size = size, Life = 0.34f, SizeOverLife = growth });

    /// <summary>
    /// The given speed is the upper limit and half of it the lower: Sparks(10, 380) throws ten
    /// sparks at 190 to 380, which spreads them out instead of forming a ring.
    /// </summary>
    private static Node Sparks(int count, float speed) => Ui.Particles("Sparks", new ParticleStyle("sparkle")
    {
        Burst = count,
        Size = (28, 54),
        Life = (0.35f, 0.65f),
        Radius = 24,
        Speed = (speed / 2, speed),
        Drag = 3.5f,
        Colors = Glitter,
        SizeOverLife = ParticleStyle.Twinkle,
    });
}
