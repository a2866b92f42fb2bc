/*
 * Declares the showcase's node trees: Build makes the full layer with ShowcaseScene attached to
 * its root, and Row makes one list row. Tile and Fish supply parts of the layer, while the sprite
 * names and text style are shared by both templates. Nodes are built with their starting content
 * only, so the counter and the row's name begin empty.
 */
namespace Plomby.Desktop.Showcase;

/// <summary>A scene that uses a little of everything in the engine and nothing of the game: <c>--scene Showcase</c>.</summary>
public static class ShowcaseTemplate
{
    public const string Backdrop = "showcase_sea";

    public static readonly string[] TileSprites =
        ["showcase_crab", "showcase_clownfish", "showcase_starfish", "showcase_turtle", "showcase_whale", "showcase_jellyfish"];

    public static readonly TextStyle Outlined = new("Showcase", Color.Hex(0x123f86), OutlineWidth: 0.1f, Drop: 0.05f);

    private static readonly ParticleStyle RisingBubbles = new("showcase_bubble")
    {
        Rate = 3,
        Prewarm = true,
        Life = (6, 9),
        Size = (12, 36),
        Area = new(680, 60),
        Direction = 90,
        Speed = (60, 95),
        Wobble = 12,
    };

    private static readonly ParticleStyle Splash = new("showcase_bubble")
    {
        Burst = 16,
        Size = (20, 50),
        Speed = (300, 600),
        Drag = 3,
    };

    [Template("Showcase")]
    internal static Node Build() => Ui.Layer("Showcase",
        Ui.Image("Sea", Backdrop),
        Ui.Particles("Bubbles", RisingBubbles).At(0, -480),
        Ui.Text("Counter", "", 48, style: Outlined).At(0, 560),
        Ui.Node("Tiles", Enumerable.Range(0, 18).Select(Tile)).At(0, 330),
        Fish().At(0, 40),
        Ui.Image("Tray", "showcase_tray", Ui.Fill("List", Color.Clear).Stretch(12).Clipped(22).With<RecyclingList>())
            .Sized(520, 340).At(0, -250),
        Ui.Image("Button", "showcase_button", Ui.Text("Label", Localization.Get("showcase_tap"), 44, style: Outlined).At(0, 6))
            .Sized(280, 110).At(0, -540).With<Button>(),
        Ui.Particles("Splash", Splash, autoPlay: false).At(0, -540)).With<ShowcaseScene>();

    [Template("ShowcaseRow")]
    internal static Node Row() => Ui.Node("Row",
        Ui.Icon("Icon", TileSprites[0], 84).At(-170, 0),
        Ui.Text("Name", "", 36, style: Outlined).At(40, 0)).Sized(490, ShowcaseScene.RowHeight);

    /// <summary>
    /// Lays the 18 tiles out as three rows of six, centred on their parent. Adding index / 6 shifts
    /// each row by one sprite, so no column shows the same one twice: index 8 is column 2 of row 1,
    /// takes sprite (8 + 1) % 6 = 3 and sits at (-50, 0).
    /// </summary>
    private static Node Tile(int index) =>
        Ui.Image($"Tile {index}", TileSprites[(index + index / 6) % TileSprites.Length])
            .At((index % 6 - 2.5f) * 100, (1 - index / 6) * 110);

    /// <summary>
    /// The clip finds its nodes by name, so "Body" and "Tail" must match on both sides.
    /// </summary>
    private static Node Fish() => Ui.Node("Fish",
            Ui.Node("Body",
                Ui.Image("Tail", "showcase_fish_tail").Pivoted(0.9f, 0.5f).At(-46, 0),
                Ui.Image("Trunk", "showcase_fish_body")))
        .WithSkeleton(Clip.Loop("swim", 2).Sway("Tail", 16, cycles: 3).Bob("Body", 10).Sway("Body", 4, lag: 0.25f));
}
