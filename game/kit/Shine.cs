namespace Plomby.Game.Kit;

/// <summary>Light for rewards and celebrations. None of it takes the pointer.</summary>
public static class Shine
{
    private static readonly (Vector2 Place, float Size)[] Twinkles =
    [
        (new(-0.42f, 0.3f), 52), (new(0.4f, 0.38f), 38), (new(0.46f, -0.18f), 56),
        (new(-0.34f, -0.36f), 34), (new(0.04f, 0.5f), 30),
    ];

    /// <summary>For an emitter on the sea floor, as wide as the screen.</summary>
    public static ParticleStyle RisingBubbles { get; } = new("bubble")
    {
        Rate = 2,
        Prewarm = true,
        Pace = Pace.Breathing,
        Area = new Vector2(Screen.Width, 0),
        Life = (6, 9),
        Size = (16, 52),
        Direction = 90,
        Speed = (90, 150),
        Wobble = 14,
        AlphaOverLife = ParticleStyle.FadeInAndOut,
    };

    /// <summary>Slowly turning rays, golden unless another colour is given.</summary>
    public static Node Rays(string name, float size = 520, Color? color = null) =>
        Ui.Icon(name, "rays", size).Tinted(color ?? Palette.Gold).Spinning();

    public static Node Glow(string name, float size = 300, Color? color = null) =>
        Ui.Icon(name, "glow", size).Tinted(color ?? Palette.Gold);

    /// <summary>A few twinkling stars around something of this size.</summary>
    public static Node Sparkles(string name, float size = 300) => Ui.Node(name, Twinkles.Select((twinkle, index) =>
        Ui.Icon("Sparkle", "sparkle", twinkle.Size).At(twinkle.Place * size).Pulsing(0.6f, seconds: 1.1f + 0.23f * index)));

    /// <summary>The soft shadow under something that stands or floats.</summary>
    public static Node Shadow(string name, float width = 160) =>
        Ui.Image(name, "soft_shadow").Sized(width, width * 0.3f).Passive();
}
