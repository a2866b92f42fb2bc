/*
 * Builds a level's node and the chest, fish and tip that can sit on it. Level holds the button,
 * halo, submarine and number from the start, and ChapterCellTemplates places ten of them in a
 * cell; the other three are separate templates that LevelNodeView instantiates when first wanted.
 * The views find these nodes by name, including "light" and "light (1)", so names must be kept in
 * step.
 */
namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>A level on the map, and the things that sit on it.</summary>
public static class LevelNodeTemplates
{
    public const string Chest = "ChestOnLevelNode";
    public const string ChestBox = "chest_box";
    public const string Fish = "FishOnLevelNode";
    public const string Tip = "TextTips";
    public const string Beckoning = "MapLevelAni";
    public const int ChestOrder = 16;

    /// <summary>
    /// A level right of the middle gets side -1: level 1 at x = 86 has its submarine at -138 from
    /// itself, so at -52 on the map. An x of 0 counts as left. Halo and submarine stay hidden until
    /// ShowButton marks the level as current.
    /// </summary>
    public static Node Level(int levelIndex, Vector2 position) => Ui.Node($"level{levelIndex}",
        Ui.Image("Image", "Main_LevelBg_001",
            Ui.Image("light", "map_level_halo").Passive().Hidden(),
            Marker(side: position.X > 0 ? -1 : 1).Hidden(),
            Labels.Light("levelName", size: 40, on: Hue.Grey).Showing($"{levelIndex}").OneLine().Sized(84, 56).At(0, 10))
        .Pressable()
        .WithClips(Clip.Loop(Beckoning, 1.6f).Paced()
            .MoveY("", (0, 0), (0.25f, 9, Ease.OutQuad), (0.5f, 0, Ease.InQuad), (0.62f, 3), (0.74f, 0))
            .Fade("light", (0, 0.35f), (0.5f, 1), (1.6f, 0.35f))
            .Bob("Submarine", 7)))
    .At(position);

    /// <summary>
    /// The box sits in a holder so that TakeChest can carry it off alone and destroy the rest. Its
    /// order of 16 is one below the foam's.
    /// </summary>
    [Template(Chest)]
    public static Node ChestOnLevel() => Ui.Node(Chest,
        ChestTemplate.Build(ChestBox).Scaled(0.25f).At(0, -66).Sorted(ChestOrder)
            .Animated(Clip.Loop("ChestOnLevelAni", 2.6f).Paced().MoveY("", (2, 0), (2.2f, 10, Ease.OutQuad), (2.4f, 0, Ease.InQuad))))
    .Passive();

    [Template(Fish)]
    public static Node FishOnLevel() =>
        Ui.Node(Fish, Ui.Icon("Bubble", "map_fish_bubble", 92), Ui.Icon("Pet", "DailyHelp_fish001", 72).Bobbing(3, 2))
            .Sized(92, 92)
            .At(0, 76);

    [Template(Tip)]
    public static Node UnlockTip() => Ui.Node(Tip,
        Frames.Speech("Bubble", 230, 84, EnumDirection.Bottom).At(0, 104),
        Labels.Dark("TextPro", "coming_soon", 24).Sized(200, 60).At(0, 108))
    .Passive();

    /// <summary>The player's submarine, moored on the side of the level that is nearer the middle of the map.</summary>
    private static Node Marker(int side) => Ui.Node("light (1)",
        Shine.Sparkles("Sparkles", 130),
        Ui.Image("Submarine", side < 0 ? "map_submarine_right" : "map_submarine_left").At(side * 138, 20))
    .Passive();
}
