using static Plomby.Game.Features.SaveFish.Scenes.SaveFishScene;
using static Plomby.Game.Features.SaveFish.Scenes.SceneFrameTemplates;

namespace Plomby.Game.Features.SaveFish.Scenes;

/// <summary>The fish in its bright corner, a stone wall, and the big fish in the dark beyond.</summary>
public static class BottleSceneTemplate
{
    public const string Panel = "SaveBigFishRoot";

    private const float WallX = -34, FishY = -32, Blow = SaveFishMagicBottleNode.BlowSeconds;

    private static readonly Clip Lurking = Clip.Loop(FishRelax, 2.6f)
        .Bob("figure", 5).Sway("tail", 12, cycles: 2).Sway("fin", 14, cycles: 2, lag: 0.2f).Sway("jaw", 4).Blink("eye", at: 1.9f);

    private static readonly Clip Ramming = Clip.Once(FishAttack, 1)
        .MoveX("figure", (0, 0), (0.26f, 34), (Blow, -66, Ease.InQuad), (0.55f, -36), (1, 0))
        .ScaleX("figure", (0, 1), (0.26f, 0.94f), (0.36f, 1.08f), (0.45f, 0.88f), (0.7f, 1))
        .Rotate("jaw", (0, 0), (0.26f, 24), (Blow, -4), (0.7f, 0))
        .Sway("tail", 22, cycles: 4)
        .Blink("eye", at: Blow);

    private static readonly Clip Scared = Clip.Loop(FishFear, 0.3f)
        .MoveX("figure", 8, 13, 8).Rotate("jaw", 18, 23, 18).Scale("eye", 1.3f, 1.3f).Sway("tail", 10).Hide("brow");

    [Template(Panel)]
    public static Node Build() => SceneFrameTemplates.Panel(Panel,
        Ui.Node("Scene",
                Ui.Image("Backdrop", "savefish_cave"),
                Weed(x: -312, size: 100, seconds: 3.2f),
                Bubbles(),
                Ui.Image("Wall", "BigFish2_Wall_001").At(WallX, 0),
                Ui.Node("fishRoot", Strength("fishBlood", 10, Hue.Green).At(0, 100)).At(-204, FishY),
                Ui.Node("bigFishRoot", BigFish(), Strength("bigFishBlood", 100, Hue.Red).At(-10, 112)).At(182, FishY),
                Rubble(1, y: 70),
                Rubble(2, y: -80),
                Rubble(3, y: -10),
                FightCloud().Hidden())
            .With<SaveFishMagicBottleNode>());

    private static Node Strength(string name, int sample, Hue hue) =>
        Labels.Light(name, size: 44, on: hue).With<RichText>(text => text.BindLocal("savefish_power", sample));

    private static Node BigFish() => Ui.Node("bigFish",
            Ui.Node("figure",
                Ui.Image("tail", "bigfish_tail").Pivoted(0.1f, 0.5f).At(72, 0),
                Ui.Image("body", "bigfish_body").At(-14, 10),
                Ui.Image("jaw", "bigfish_jaw").Pivoted(0.92f, 0.6f).At(-20, -30),
                Ui.Image("fin", "bigfish_fin").Pivoted(0.1f, 0.75f).At(12, -16),
                Ui.Image("eye", "bigfish_eye").At(-58, 26),
                Ui.Image("brow", "bigfish_brow").At(-60, 46)))
        .Sized(260, 180)
        .WithSkeleton(Lurking, Ramming, Scared);

    private static Node Rubble(int number, float y) => Ui.Node($"BigFishWallBroken{number}",
            Ui.Particles("Dust", new ParticleStyle("savefish_puff")
            {
                Burst = 4,
                Life = (0.5f, 0.8f),
                Size = (50, 80),
                Speed = (50, 110),
                Drag = 2,
                SizeOverLife = ParticleStyle.Swell,
            }),
            Ui.Particles("Stones", new ParticleStyle("savefish_stone")
            {
                Burst = 7,
                Life = (0.7f, 1.1f),
                Size = (14, 32),
                Area = new Vector2(40, 70),
                Direction = (30, 200),
                Speed = (110, 280),
                Gravity = 620,
                Spin = (-300, 300),
            }))
        .At(WallX, y)
        .Hidden();

    private static Node FightCloud() => Ui.Node("fishFight",
            Ui.Image("Cloud", "savefish_scuffle"),
            Ui.Particles("Stars", new ParticleStyle("board_fx_star", "bubble")
            {
                Rate = 22,
                Life = 0.45f,
                Size = (22, 38),
                Radius = 80,
                Speed = (140, 260),
                Spin = (-300, 300),
            }))
        .Animated(Clip.Loop("scuffle", 0.36f).Squash("Cloud", 0.08f, cycles: 2).Sway("Cloud", 9));
}
