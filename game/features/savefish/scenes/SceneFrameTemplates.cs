namespace Plomby.Game.Features.SaveFish.Scenes;

/// <summary>What the three scenes have in common: the window with its countdown, the talk bubble, and bursts.</summary>
public static class SceneFrameTemplates
{
    public const string Talk = "FishTalk";
    public const float Width = 688, Height = 264;

    private const float Rim = 7, CornerRadius = 24, WindowY = -10, BarWidth = 360, BarHeight = 46;

    /// <summary>Above the oil, and free of the window's edge.</summary>
    private const int TalkOrder = 1;

    /// <summary>A window on a scene, shown at a scale and with its origin at an offset from the window's middle.</summary>
    public static Node Panel(string name, Node scene, Vector2 origin = default, float scale = 1) => Ui.Node(name,
            Ui.Image("Frame", "savefish_frame").Sized(Width + 2 * Rim, Height + 2 * Rim).At(0, WindowY),
            scene.Named("SaveFishNodeRoot")
                .Sized(Width / scale, Height / scale)
                .Pivoted(0.5f + origin.X / Width, 0.5f + origin.Y / Height)
                .At(origin.X, origin.Y + WindowY)
                .Scaled(scale)
                .Clipped(CornerRadius / scale),
            Countdown().At(0, WindowY + Height / 2 + 8))
        .Sized(Screen.Width, 300)
        .Passive();

    /// <summary>The node sits below and behind the fish; the bubble itself is drawn level with its back.</summary>
    [Template(Talk)]
    public static Node TalkBubble()
    {
        var middle = new Vector2(10, 134);
        return Ui.Node(Talk,
                Ui.Image("bubble", "savefish_talk").At(middle - new Vector2(0, 9)),
                Words("help", "help").Tinted(Palette.Red).Hidden(),
                Words("thankyou", "thanks").Tinted(Palette.GreenInk))
            .Sorted(TalkOrder)
            .Passive();

        Node Words(string name, string key) => Labels.Dark(name, key, 30).OneLine().Sized(126, 44).At(middle);
    }

    public static Node Stars(string name, int count, float speed) => Ui.Particles(name, new ParticleStyle("board_fx_star")
    {
        Burst = count,
        Life = (0.3f, 0.6f),
        Size = (20, 34),
        Speed = (speed / 2, speed),
        Drag = 3,
        Spin = (-300, 300),
    });

    /// <summary>Bubbles that rise from the bottom of a window.</summary>
    public static Node Bubbles() => Ui.Particles("Bubbles", new ParticleStyle("bubble")
    {
        Rate = 1.5f,
        Prewarm = true,
        Area = new Vector2(Width, 0),
        Life = (3, 5),
        Size = (10, 22),
        Direction = 90,
        Speed = (45, 70),
        Wobble = 6,
        AlphaOverLife = ParticleStyle.FadeInAndOut,
    }).Anchored(Alignment.Bottom);

    public static Node Weed(float x, float size, float seconds) =>
        Ui.Icon("Weed", "trim_weed", size).Pivoted(Alignment.Bottom).Anchored(Alignment.Bottom).At(x, 10).Swaying(6, seconds);

    private static Node Countdown() => Ui.Node("TimeRoot",
            Ui.Image("Mask", "glow").Sized(BarWidth * 1.6f, 150).Tinted(Palette.Gold).Pulsing(0.08f).Hidden(),
            Bars.Track("Track", BarWidth, BarHeight),
            Bars.Fill("saveFishProgress", BarWidth, 1, Hue.Gold, BarHeight),
            Ui.Icon("Clock", "icon_clock", 64).At(-BarWidth / 2, 3),
            Labels.Amount("saveFishTime", "1:30", 30).At(0, 1))
        .Sized(BarWidth, BarHeight);
}
