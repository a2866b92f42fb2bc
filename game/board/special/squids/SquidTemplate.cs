/*
 * Builds a squid from a transparent area that receives the taps and a passive figure that only
 * shows the animation. TileItemHandleSquid finds the skeleton as "Squid" and plays a clip by the
 * text of its SquidAni state, hence the clip names made with nameof. When a clip completes, the
 * handle picks the next, so the clips run once and do not loop.
 */
namespace Plomby.Game.Board.Special.Squids;

/// <summary>A squid that hugs a tile, over an area that takes the tile's taps.</summary>
public static class SquidTemplate
{
    public const string Address = "tileItemSquid";

    /// <summary>
    /// Two lengths set the timing of a jump: the handle waits for the length of prejump before it
    /// moves the node, and jumpping shares JumpSeconds with the flight.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        Clip.Once(nameof(SquidAni.await1), 2).Squash("Head", 0.04f, cycles: 2).Blink("Eyes", at: 1.3f)
            .Sway("LeftArm", 4).Sway("RightArm", -4),
        Clip.Once(nameof(SquidAni.await2), 2).Sway("Head", 6).MoveX("Eyes", 0, -5, -5, 5, 5, 0)
            .Rotate("RightArm", 0, 22, 10, 22, 0),
        Clip.Once(nameof(SquidAni.click), 0.5f).Rotate("Head", 0, 14, -14, 9, -5, 0).ScaleY("Eyes", 1, 0.2f, 0.2f, 1),
        Clip.Once(nameof(SquidAni.prejump), 0.15f).ScaleY("Body", 1, 0.72f).ScaleX("Body", 1, 1.15f),
        Clip.Once(nameof(SquidAni.jumpping), TileItemHandleSquid.JumpSeconds)
            .ScaleY("Body", 1.3f, 1.15f, 1.1f).ScaleX("Body", 0.85f, 1, 0.95f)
            .Rotate("LeftArm", 20, -50, -60).Rotate("RightArm", -20, 50, 60),
        Clip.Once(nameof(SquidAni.endjump), 0.25f).ScaleY("Body", 0.75f, 1.08f, 1).ScaleX("Body", 1.15f, 0.96f, 1),
    ];

    [Template(Address)]
    public static Node Build() => Ui.Node(Address,
            Ui.Fill("Area", Color.Clear).Sized(94, 104).At(0, TileItemTemplate.BackOffset),
            Figure("Squid").Scaled(0.54f).Passive().WithSkeleton(Clips))
        .Sized(TileItemManager.tileSize.X, TileItemManager.tileSize.Y);

    /// <summary>At about twice its size on the board.</summary>
    private static Node Figure(string name) => Ui.Node(name, Ui.Node("Body",
        Arm("LeftArm").At(-26, 72),
        Arm("RightArm").At(26, 72).Mirrored(),
        Ui.Image("Legs", "squid_legs").At(0, 48),
        Ui.Image("Head", "squid_head", Ui.Image("Eyes", "squid_eyes").At(0, -32)).Pivoted(0.5f, 0.1f).At(0, 70)).At(0, -70));

    /// <summary>
    /// The off-centre pivot is the point about which the clips turn the arm.
    /// </summary>
    private static Node Arm(string name) => Ui.Image(name, "squid_arm").Pivoted(0.88f, 0.86f);
}
