/*
 * Builds the node trees that GameEffectManager instantiates, pools and shows by template name. A
 * template method passes its name, a scale and its particle layers to Ui.Effect, and the private
 * helpers at the end set up the layers. The names must match the strings in GameEffectManager,
 * whose lookup expects a template to exist. Where that class fixes the scale of a call, the scale
 * here is the same number, so the two need changing together. The manager also hides an effect
 * after a set time, which cuts off any particle still alive.
 */
using static Plomby.Game.Board.Effects.GameEffectManager;

namespace Plomby.Game.Board.Effects;

/// <summary>The bursts, pops and trails of the board.</summary>
public static class BoardEffectTemplates
{
    private const string Bubble = "board_fx_bubble", Spark = "board_fx_spark", Star = "board_fx_star", Gold = "board_fx_gold";

    private static readonly Color Sun = Color.Hex(0xffe465), Water = Color.Hex(0x9cecff);

    /// <summary>A group of three is gone: the game's most frequent reward.</summary>
    [Template("tileBroken")]
    public static Node TileBroken() => Ui.Effect("tileBroken", BurstScale,
        Flash(170, Sun),
        Ring(130),
        Debris("board_fx_chip", 6, size: (14, 24)),
        Debris(Star, 4, size: (22, 34)),
        Sparks(6, Sun),
        Bubbles(5));

    [Template("tileFoamBroken")]
    public static Node Landing() => Ui.Effect("tileFoamBroken", 1, Bubbles(4));

    [Template("FoamBroken")]
    public static Node FoamBroken() => Ui.Effect("FoamBroken", 0.5f, Ring(120), Bubbles(12), Sparks(5, Water));

    [Template("WaterGrassBroken")]
    public static Node SeaweedBroken() =>
        Ui.Effect("WaterGrassBroken", BurstScale, Debris("board_fx_leaf", 9, size: (22, 36)), Bubbles(4));

    /// <summary>
    /// Hidden after 1.2 s, barely longer than the longest-lived bubble at 1.1 s.
    /// </summary>
    [Template("shellBroken")]
    public static Node ShellBroken() =>
        Ui.Effect("shellBroken", BurstScale, Flash(160, Water), Debris("board_fx_shard", 9, size: (20, 34)), Bubbles(6));

    [Template("AddBroken")]
    public static Node ExtraPlaceBroken() =>
        Ui.Effect("AddBroken", BurstScale, Ring(130), Debris("board_fx_chip", 9, size: (14, 26)), Bubbles(6));

    /// <summary>Both are often shown for only 0.3 s.</summary>
    [Template("BoosterEffect", "BoosterEffect")]
    [Template("PetEffectPlus1", "PetEffectPlus1")]
    public static Node Magic(string name) => Ui.Effect(name, 0.8f, Flash(190, Sun), Ring(150), Sparks(10, Sun));

    /// <summary>
    /// The caller moves the root, so the star only spins and fades here. It stays opaque until 0.5
    /// s, when the trail stops emitting, and is gone at 0.7 s.
    /// </summary>
    [Template("MatchEffect")]
    public static Node WandStar() => Ui.Effect("MatchEffect", 1,
        Trail(seconds: 0.5f),
        Ui.Node("Star", Ui.Icon("Glow", "board_fx_glow", 110).Tinted(Sun), Ui.Icon("Body", Star, 56))
            .Animated(Clip.Once("fly", 0.7f).Spin("Body", turns: 2).Fade("", (0.5f, 1), (0.7f, 0))));

    [Template("GoldBroken")]
    public static Node GoldBroken() => Ui.Effect("GoldBroken", BurstScale, Debris(Gold, 5, size: (12, 20)));

    /// <summary>
    /// Both are hidden after 0.5 s, which leaves room for sparks that live up to 0.45 s.
    /// </summary>
    [Template("GoldClick", "GoldClick")]
    [Template("GoldCollect", "GoldCollect")]
    public static Node GoldFlash(string name) => Ui.Effect(name, BurstScale, Flash(150, Sun), Sparks(9, Sun));

    /// <summary>
    /// Emission for 0.7 s plus a spark's longest life of 0.3 s just fills the 1 s before the effect
    /// is hidden.
    /// </summary>
    [Template("GoldTrails")]
    public static Node GoldTrail() => Ui.Effect("GoldTrails", BurstScale, Trail(seconds: 0.7f));

    private static Node Flash(float size, Color colour) => Ui.Particles("Flash", new ParticleStyle("board_fx_glow")
    {
        Burst = 1,
        Size = size,
        Life = 0.28f,
        Colors = [colour],
        SizeOverLife = ParticleStyle.Twinkle,
    });

    private static Node Ring(float size) => Ui.Particles("Ring", new ParticleStyle("board_fx_ring")
    {
        Burst = 1,
        Size = size,
        Life = 0.3f,
        SizeOverLife = ParticleStyle.Swell,
    });

    private static Node Sparks(int count, Color colour) => Ui.Particles("Sparks", new ParticleStyle(Spark)
    {
        Burst = count,
        Size = (22, 40),
        Life = (0.25f, 0.45f),
        Radius = 20,
        Speed = (180, 340),
        Drag = 4,
        Colors = [Color.White, colour],
        SizeOverLife = ParticleStyle.Twinkle,
    });

    /// <summary>
    /// The node takes the sprite's name, so one effect can hold two kinds of debris under different
    /// names, as TileBroken does with chips and stars. Gravity uses up even the fastest launch,
    /// 460, in about 0.35 s (460 / 1300), so pieces are falling before their life of at least 0.5 s
    /// ends.
    /// </summary>
    private static Node Debris(string sprite, int count, Spread size) => Ui.Particles(sprite, new ParticleStyle(sprite)
    {
        Burst = count,
        Size = size,
        Life = (0.5f, 0.8f),
        Radius = 14,
        Direction = (15, 165),
        Speed = (220, 460),
        Gravity = 1300,
        Rotation = (0, 360),
        Spin = (-420, 420),
    });

    /// <summary>
    /// Gravity is negative, the reverse of the debris, so bubbles drift the opposite way.
    /// </summary>
    private static Node Bubbles(int count) => Ui.Particles("Bubbles", new ParticleStyle(Bubble)
    {
        Burst = count,
        Size = (10, 24),
        Life = (0.6f, 1.1f),
        Radius = (24, 40),
        Speed = (30, 110),
        Drag = 2,
        Gravity = -260,
        Wobble = 4,
    });

    /// <summary>
    /// Emits at a rate instead of in one burst, so the length sets the number of sparks: about 35
    /// in 0.5 s, 49 in 0.7 s.
    /// </summary>
    private static Node Trail(float seconds) => Ui.Particles("Trail", new ParticleStyle(Spark)
    {
        Rate = 70,
        Duration = seconds,
        LeavesTrail = true,
        Size = (16, 34),
        Life = (0.2f, 0.3f),
        Radius = (0, 16),
        Colors = [Color.White, Sun],
        SizeOverLife = ParticleStyle.Twinkle,
    });
}
