/*
 * Builds the shell's node tree and its clips, which TileItemHandleShell drives by name. That class
 * looks up "tilePar", "shellbubble" and "number" under the root and plays the click and open
 * clips, so a renamed node or clip must change on both sides.
 */
namespace Plomby.Game.Board.Special.Shells;

/// <summary>A clam on a stone, with the count of its tiles and an arrow to the place where they land.</summary>
public static class ShellTemplate
{
    public const string Address = "tileItemshell";
    public const string ClickClip = "ShellClickAni", OpenClip = "ShellOpenAni";

    private static readonly Clip Click = Clip.Once(ClickClip, 0.45f).MoveY("Lid", 0, 6, -3, 4, 0).Rotate("Lid", 0, 5, -4, 2, 0);

    /// <summary>
    /// The lid is up by 0.12 s, holds until 0.35 s, dips to -3 at 0.47 s and is back at 0 when the
    /// clip ends at 0.55 s.
    /// </summary>
    private static readonly Clip Open = Clip.Once(OpenClip, 0.55f)
        .MoveY("Lid", (0, 0), (0.12f, 20, Ease.OutBack), (0.35f, 18), (0.47f, -3), (0.55f, 0))
        .ScaleY("Lid", (0, 1), (0.12f, 0.8f), (0.35f, 0.8f), (0.47f, 1));

    [Template(Address)]
    public static Node Build()
    {
        var root = TileItemTemplate.Root(Ui.Image("bg", "shell_base").At(0, TileItemTemplate.BackOffset)).Containing(
            Ui.Image("Lid", "shell_lid").At(0, 25).Passive(),
            Ui.Image("Badge", "shell_badge").At(0, -21).Passive(),
            Labels.Light("number", size: 24, on: Hue.Violet).Showing("4").At(0, -20).Passive(),
            Ui.Node("tilePar"),
            Bubbles("shellbubble").Hidden());
        root.Child("fill").Active = false;
        // Comes after Containing, because the number has a sibling index only once it is in the
        // tree.
        root.Child("shadow").SiblingIndex = root.Child("number").SiblingIndex;
        return Ui.Node(Address, root.WithClips(Click, Open, TileItemTemplate.Hint))
            .Sized(TileItemManager.tileSize.X, TileItemManager.tileSize.Y);
    }

    private static Node Bubbles(string name) => Ui.Particles(name, new ParticleStyle("board_fx_bubble")
    {
        Burst = 8,
        Size = (10, 24),
        Life = (0.6f, 1),
        Area = new Vector2(60, 10),
        Direction = (50, 130),
        Speed = (70, 150),
        Wobble = 4,
    });
}
