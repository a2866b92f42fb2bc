using static Plomby.Game.Features.SaveFish.Scenes.SceneFrameTemplates;

namespace Plomby.Game.Features.SaveFish.Scenes;

/// <summary>A rock pool that the sun has dried out, with the sea just beyond its wall.</summary>
public static class WaterSceneTemplate
{
    public const string Panel = "SaveFishWaterPool";

    /// <summary>The pool is deep, so it is shown small enough for its rim to be in the window.</summary>
    private const float Scale = 0.8f;

    private static readonly Vector2 Offset = new(-24, -24);

    /// <summary>The scene's origin, seen from the window's middle in the scene's own units.</summary>
    private static readonly Vector2 SceneOrigin = Offset / Scale;

    private static readonly ParticleStyle Sweat = new("savefish_drop")
    {
        Rate = 3,
        Life = 0.7f,
        Size = (18, 26),
        Direction = (45, 135),
        Speed = (130, 170),
        Gravity = 380,
    };

    private static readonly ParticleStyle Shimmer = new("savefish_heat")
    {
        Rate = 2,
        Prewarm = true,
        Area = new Vector2(480, 0),
        Life = 2,
        Size = (44, 60),
        Direction = 90,
        Speed = 40,
        AlphaOverLife = ParticleStyle.FadeInAndOut,
    };

    [Template(Panel)]
    public static Node Build() => SceneFrameTemplates.Panel(Panel,
        Ui.Node("Scene",
                Ui.Image("Backdrop", "savefish_pool"),
                Ui.Node("Sun", Ui.Image("Rays", "savefish_sun_rays").Spinning(-10), Ui.Image("Face", "savefish_sun"))
                    .At(-318, 108),
                Ui.Node("heat", Ui.Particles("Shimmer", Shimmer).At(-40, -70), Ui.Particles("Sweat", Sweat).At(20, -20))
                    .At(SceneOrigin),
                Water().At(0, SceneOrigin.Y - 122),
                Ui.Image("Rocks", "savefish_pool_rocks"),
                Ui.Node("pool").At(SceneOrigin + new Vector2(170, 114)))
            .With<SaveFishWaterNode>(),
        Offset,
        Scale);

    /// <summary>The node's height is the level; its picture hangs from the surface, and the rocks hide what is below.</summary>
    private static Node Water() => Ui.Node("water",
            Ui.Image("Body", "savefish_water").Pivoted(Alignment.Top).Anchored(Alignment.Top).At(0, 12)
                .Animated(Clip.Loop("waves", 4).MoveX("", 0, 30, 0, -30, 0).Bob("", 2, cycles: 2)))
        .Sized(Width / Scale, 0)
        .Pivoted(Alignment.Bottom);
}
