using static Plomby.Game.Features.SaveFish.Scenes.SceneFrameTemplates;

namespace Plomby.Game.Features.SaveFish.Scenes;

/// <summary>A rocky channel with oil at one end, and three locked gates before the open sea.</summary>
public static class OilSceneTemplates
{
    public const string Panel = "SaveFishRoot", Channel = "SaveFishNode", Strike = "FishStrike";

    private const float FirstStickX = 36, StickPitch = 80;

    /// <summary>The window looks a little to the left of the channel's middle, so that the oil shows from the start.</summary>
    private static readonly Vector2 Origin = new(92, 0);

    private static readonly Clip Locked = Clip.Loop(SaveFishNode.StickIdleClip, 2.6f).Sway("lock", 5);

    private static readonly Clip Opening = Clip.Once(SaveFishNode.StickBreakClip, 0.8f)
        .MoveY("shackle", (0, 0), (0.15f, 14, Ease.OutBack))
        .Scale("lock", (0, 1), (0.15f, 1.35f), (0.4f, 1.1f))
        .MoveY("lock", (0.25f, 0), (0.8f, -190, Ease.InBack))
        .Rotate("lock", (0.25f, 0), (0.8f, -50))
        .MoveY("upper", (0.25f, 0), (0.75f, 150, Ease.InBack))
        .MoveY("lower", (0.25f, 0), (0.75f, -150, Ease.InBack));

    private static readonly ParticleStyle Droplets = new("savefish_oil_drop")
    {
        Rate = 2.5f,
        Prewarm = true,
        Area = new Vector2(0, 220),
        Life = (1, 1.8f),
        Size = (10, 22),
        Direction = (-20, 40),
        Speed = (14, 34),
        SizeOverLife = ParticleStyle.Twinkle,
    };

    [Template(Panel)]
    public static Node BuildPanel() => SceneFrameTemplates.Panel(Panel,
        Ui.Node("Scene",
            Ui.Image("Backdrop", "savefish_channel"),
            Weed(x: -40, size: 96, seconds: 3.4f),
            Weed(x: -190, size: 70, seconds: 2.7f),
            Bubbles()),
        Origin);

    [Template(Channel)]
    public static Node BuildChannel() => Ui.Node(Channel, [.. Enumerable.Range(1, SaveFishScene.KeyNum).Select(Stick), Oil()])
        .Sized(Width, Height)
        .With(new SaveFishNode
        {
            animationCurveX = Curve.Repeating((0, 1.7f), (1.1f, 0.7f), (2.4f, 1.7f)),
            animationCurveY = Curve.Repeating((0, -58), (2.2f, -4), (3.9f, -38), (5.4f, -14), (7.5f, -58)),
        });

    /// <summary>It is put 85 units behind the fish's middle, and bursts at the fish's nose.</summary>
    [Template(Strike)]
    public static Node BuildStrike() => Ui.Node(Strike,
        Ui.Node("Nose",
                Ui.Icon("Flash", "board_fx_spark", 90),
                Stars("Stars", count: 4, speed: 260))
            .At(160, 0)
            .Animated(Clip.Once("hit", 0.3f).Scale("Flash", 0.3f, 1, 0)));

    private static Node Oil() =>
        Ui.Image("oil", "SpecialLevel_Oil1", Ui.Particles("Droplets", Droplets).Anchored(Alignment.Right).At(-8, 0))
            .At(SaveFishNode.OilStartX, 0)
            .Bobbing(7, seconds: 2.8f);

    private static Node Stick(int number) => Ui.Node($"stick{number}",
            Ui.Image("upper", "savefish_post").Pivoted(Alignment.Top).Rotated(180),
            Ui.Image("lower", "savefish_post").Pivoted(Alignment.Top),
            Ui.Node("lock", Ui.Image("shackle", "savefish_shackle").At(0, 24), Ui.Image("body", "savefish_lock").At(0, -8)),
            Ui.Node("LockEffect", Shine.Glow("Glow", 170), Stars("Stars", count: 9, speed: 420)).Hidden())
        .At(FirstStickX + StickPitch * (number - 1), 0)
        .Animated(Locked, Opening);
}
