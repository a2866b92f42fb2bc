/*
 * Builds the chest as a tree of named parts and gives it a skeleton with three clips. The clips
 * find the parts by name, so renaming a node in Build means renaming it in Enter, Open and
 * Disappear too. GotTreasureBoxAnimation plays Enter in a loop until the player taps, then Open,
 * then Disappear, and reacts to the events that the clips raise on the way. Open and Disappear
 * share WideOpen, which swaps the closed parts for the open ones.
 */
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Flow.Rewards.Chests;

/// <summary>The treasure chest, with a starfish riding on its lid. At rest it is closed; screens show it scaled down.</summary>
public static class ChestTemplate
{
    /// <summary>The suffix of its clips: "Enter3" hops, "Open3" ends wide open, and "Disappear3" goes on from there.</summary>
    public const int AnimationId = 3;

    /// <summary>
    /// Matched by name in GotTreasureBoxAnimation.OnChestEvent: the jump plays a sound, the burst
    /// lets the rewards out, and the last one switches the chest off once it has shrunk away.
    /// </summary>
    internal const string JumpEvent = "jump", BurstEvent = "particle", GoneEvent = "DisappearEnd";

    /// <summary>
    /// Heights from the chest's own centre: the box stands on Floor, and the lid and all that shows
    /// in the opening are placed a few units off Rim.
    /// </summary>
    private const float Floor = -136, Rim = -4;

    /// <summary>When the lid flies open, in seconds.</summary>
    private const float Pop = 0.55f;

    /// <summary>
    /// "Whole" sits at Floor and "Parts" moves back up by the same amount, so the parts keep
    /// coordinates from the chest's centre while "Whole" squashes and tilts about the ground. The
    /// box, for example, is at -136 in "Parts" and so at -136 + 136 = 0 in "Whole", where scaling
    /// can't lift it off the floor. The shadow lies outside "Whole" and stays on the ground during
    /// a hop.
    /// </summary>
    [Template(Common.TreasureChest, Common.TreasureChest)]
    public static Node Build(string name) => Ui.Fill(name, Color.Clear,
        Shine.Shadow("Shadow", 400).At(0, Floor + 4),
        Ui.Node("Whole", Ui.Node("Parts",
            Standing("Beam", "treasure_beam", Rim - 4).Hidden(),
            Standing("OpenLid", "treasure_lid_open", Rim - 8, Shine.Glow("Gleam", 300).At(0, -40)).Hidden(),
            Standing("Hoard", "treasure_hoard", Rim - 22).Hidden(),
            Standing("Gap", "treasure_gap", Rim - 16),
            Standing("Box", "treasure_box", Floor),
            Standing("Lid", "treasure_lid", Rim - 10,
                Ui.Image("Lock", "treasure_lock").Anchored(Alignment.Bottom).Pivoted(0.5f, 0.8f).At(0, 26)),
            Shine.Glow("Leak").With<Image>(image => image.PreserveAspect = false).Sized(520, 150).At(0, Rim + 4).Hidden(),
            Ui.Icon("Starfish", "trim_starfish", 92).At(104, 106).Rotated(-16)).At(0, -Floor))
            .At(0, Floor)
            .Passive())
        .Sized(360, 300)
        .WithSkeleton(Enter(), Open(), Disappear());

    /// <summary>
    /// The pivot is the bottom edge, so y is where a part stands, and the ScaleY tracks of the open
    /// lid, hoard and beam make them grow upwards from the rim.
    /// </summary>
    private static Node Standing(string name, string sprite, float y, params IEnumerable<Node> children) =>
        Ui.Image(name, sprite, children).Pivoted(Alignment.Bottom).At(0, y);

    /// <summary>An impatient hop, at the top of which the lid lifts and lets some light out.</summary>
    private static Clip Enter() => Clip.Once($"Enter{AnimationId}", 1.7f)
        .ScaleY("Whole", (0, 1), (0.1f, 0.86f), (0.26f, 1.03f), (0.4f, 1), (0.56f, 0.88f), (0.68f, 1.08f), (0.92f, 1),
            (1, 0.9f), (1.14f, 1.02f), (1.26f, 1))
        .ScaleX("Whole", (0, 1), (0.1f, 1.1f), (0.26f, 0.98f), (0.4f, 1), (0.56f, 1.08f), (0.68f, 0.95f), (0.92f, 1),
            (1, 1.07f), (1.14f, 0.99f), (1.26f, 1))
        .MoveY("Whole", (0.58f, 0), (0.76f, 52, Ease.OutQuad), (0.94f, 0, Ease.InQuad))
        .Rotate("Whole", (0.58f, 0), (0.7f, 4), (0.84f, -3), (0.96f, 0))
        .Scale("Shadow", (0.58f, 1), (0.76f, 0.8f), (0.94f, 1))
        .MoveY("Lid", (0.66f, 0), (0.84f, 20), (0.98f, 0))
        .Show("Leak", 0.66f, 1)
        .Fade("Leak", (0.66f, 0), (0.84f, 0.9f), (1, 0))
        .Rotate("Lock", (0.6f, 0), (0.8f, -12), (1, 10), (1.2f, -5), (1.4f, 0))
        .MoveY("Starfish", (0.66f, 0), (0.88f, 56, Ease.OutQuad), (1.08f, 0, Ease.InQuad))
        .Rotate("Starfish", (0.66f, 0), (1.08f, 24), (1.3f, -6), (1.5f, 0))
        .Event(JumpEvent, 0.58f);

    /// <summary>It crouches and rattles, then throws its lid back and the starfish off, which lands beside it.</summary>
    private static Clip Open() => WideOpen(Clip.Once($"Open{AnimationId}", 1.4f), from: Pop)
        .ScaleY("Whole", (0, 1), (Pop - 0.08f, 0.78f), (Pop + 0.06f, 1.18f), (0.86f, 0.92f), (1, 1.02f), (1.1f, 1))
        .ScaleX("Whole", (0, 1), (Pop - 0.08f, 1.14f), (Pop + 0.06f, 0.92f), (0.86f, 1.06f), (1, 0.99f), (1.1f, 1))
        .MoveY("Whole", (Pop - 0.04f, 0), (0.66f, 40, Ease.OutQuad), (0.82f, 0, Ease.InQuad))
        .Rotate("Whole", (0, 0), (0.08f, 2), (0.16f, -3), (0.23f, 4), (0.3f, -5), (0.36f, 5), (0.42f, -5), (0.5f, 0))
        .MoveY("Lid", (0, 0), (0.12f, 8), (0.18f, 2), (0.28f, 15), (0.34f, 5), (0.44f, 20), (Pop, 40))
        .Rotate("Lock", (0, 0), (0.14f, 14), (0.26f, -18), (0.38f, 22), (0.5f, -20))
        .Show("Leak", until: 1)
        .Fade("Leak", (0, 0), (0.4f, 1), (0.7f, 1), (1, 0))
        .ScaleY("OpenLid", (Pop, 0.55f), (0.85f, 1, Ease.OutBack))
        .ScaleY("Hoard", (Pop, 0.4f), (0.85f, 1, Ease.OutBack))
        .ScaleY("Beam", (Pop, 0.1f), (0.8f, 1, Ease.OutCubic))
        .MoveX("Starfish", (Pop, 0), (1.15f, 104, Ease.Linear))
        .MoveY("Starfish", (0.4f, 0), (0.8f, 190, Ease.OutQuad), (1.15f, -204, Ease.InQuad), (1.27f, -180), (1.4f, -204))
        .Rotate("Starfish", (Pop, 0), (1.15f, -356, Ease.Linear))
        .Event(BurstEvent, Pop);

    /// <summary>
    /// Repeats the pose in which Open ends, with the parts wide open from 0 and the starfish held
    /// at 104, -204, so that nothing jumps when one clip follows the other.
    /// </summary>
    private static Clip Disappear() => WideOpen(Clip.Once($"Disappear{AnimationId}", 0.3f), from: 0)
        .MoveX("Starfish", 104)
        .MoveY("Starfish", -204)
        .Scale("Whole", (0, 1), (0.3f, 0, Ease.InBack))
        .Fade("Beam", 1, 0, 0)
        .Fade("Shadow", 1, 0)
        .Event(GoneEvent, 0.3f);

    /// <summary>
    /// Swaps the parts at one moment: Open passes Pop, the time of its burst event, so lid and
    /// rewards go together, and Disappear passes 0 because the chest is open already.
    /// </summary>
    private static Clip WideOpen(Clip clip, float from) =>
        clip.Hide("Lid", from).Hide("Gap", from).Show("OpenLid", from).Show("Hoard", from).Show("Beam", from);
}
