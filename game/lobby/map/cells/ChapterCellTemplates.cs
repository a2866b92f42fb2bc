/*
 * Builds the node trees for the map's cells and for the chapter badge. The left, right and first
 * cells share Cell and differ in name, height, swimming direction and view component, while
 * LastCell is put together separately from a surface, a ribbon and a hidden route. MapChapterView
 * and ChapterScenery find the children by name, such as bg, levels, lines, Plants and Cloudy, so a
 * name changed here must change there too. InitMapScroller reports the same height constants to
 * the list.
 */
namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>The cells of the map. A body stands on its cell's lower edge, so a short cell shows only its beginning.</summary>
public static class ChapterCellTemplates
{
    public const string First = "MapChapterFirst";
    public const string Left = "MapChapter_Left";
    public const string Right = "MapChapter_Right";
    public const string Last = "LastChapter";
    public const string Flag = "ChapterCompleteFlag";

    /// <summary>
    /// MapChapterView also loops up to this number and takes the level with it as the end of the
    /// route. A chapter's eleventh level would find no node and be skipped.
    /// </summary>
    public const int LevelCount = 10;
    public const float Height = 1600;
    /// <summary>
    /// This is 268 more than Height. Cell raises the body by that difference, which leaves room
    /// below it for the harbour hanging from the body's lower edge.
    /// </summary>
    public const float FirstHeight = 1868;
    public const float LockedHeight = 340;
    public const float LastHeight = 100;

    // The grounds and the route's pictures are drawn along this same wave.
    private const float RouteSwing = 165;
    /// <summary>
    /// Height is exactly two wavelengths, so the route is at x = 0 on both edges of a body and
    /// meets the route of the next cell. Changing one without the other breaks the join.
    /// </summary>
    private const float RouteWavelength = 800;
    private const float FirstLevelY = 70;
    private const float LevelStep = 158;

    private static readonly Vector2[] PlantPlaces =
        [new(-84, 160), new(286, 300), new(84, 540), new(-300, 722), new(290, 1110), new(-310, 1290)];

    [Template(Left)]
    public static Node LeftCell() => Cell(Left, Height, heading: -1).With<MapChapterView>();

    /// <summary>
    /// The sign of the heading also picks the initial ground, _001 for negative and _002 for
    /// positive, until ChapterScenery.Show sets the chapter's own. The second swimmer takes the
    /// opposite way.
    /// </summary>
    [Template(Right)]
    public static Node RightCell() => Cell(Right, Height, heading: 1).With<MapChapterView>();

    [Template(First)]
    public static Node FirstCell() => Cell(First, FirstHeight, heading: -1).With<SpecialChapterView>();

    /// <summary>
    /// The hidden lines are needed because MapChapterView.SetData resets the route on this cell
    /// too. The ribbon and its text are sorted one above the foam, so a neighbouring cell's clouds
    /// do not cover them.
    /// </summary>
    [Template(Last)]
    public static Node LastCell() => Ui.Node(Last,
        Standing("Surface", "map_surface", Sky()).Anchored(Alignment.Bottom),
        Ui.Node("bg", Lines().Hidden()),
        Frames.Ribbon("Ribbon", Hue.Violet, 480).At(0, 390).Sorted(CloudTemplate.Order + 1),
        Labels.Light("infoTxt", "coming_soon", 44, Hue.Violet).OneLine().Sized(330, 70).At(0, 404)
            .Sorted(CloudTemplate.Order + 1))
    .Sized(Screen.Width, LastHeight)
    .With<LastChapterView>();

    /// <summary>A chapter's picture in a golden frame.</summary>
    [Template(Flag)]
    public static Node Badge() => Ui.Image(Flag, "bg_chapter_1_small", Ui.Image("Frame", "map_badge_frame")).Passive();

    /// <param name="heading">The way in which the cell's first swimmer crosses it.</param>
    private static Node Cell(string name, float height, int heading) => Ui.Node(name,
        Ui.Node("bg",
            Standing("Surface", "map_surface").At(0, Height).Hidden(),
            Ui.Image("Harbour", "map_harbour").Pivoted(Alignment.Top).At(0, 4).Hidden(),
            Standing("Ground", heading < 0 ? "bg_chapter_1_001" : "bg_chapter_1_002"),
            Ui.Node("Plants", PlantPlaces.Select(Plant)),
            Lines(),
            Ui.Node("Swimmers", Swimmer(470, heading, seconds: 15), Swimmer(1270, -heading, seconds: 19)).Passive(),
            Ui.Node("levels", Enumerable.Range(1, LevelCount).Reverse().Select(Level)))
        .Anchored(Alignment.Bottom)
        .At(0, height - Height)
        .With<ChapterScenery>(),
        CloudTemplate.Build().Anchored(Alignment.Top).Hidden())
    .Sized(Screen.Width, height);

    private static Node Level(int levelIndex)
    {
        var y = FirstLevelY + (levelIndex - 1) * LevelStep;
        // SinPi multiplies by pi itself, so 2 * y / 800 makes one full wave per 800 units. Level 1
        // lands at (86, 70), level 2 at (161, 228) and level 10 at (-124, 1492), still below the
        // height of 1600.
        var x = MathF.Round(RouteSwing * float.SinPi(2 * y / RouteWavelength));
        return LevelNodeTemplates.Level(levelIndex, new Vector2(x, y));
    }

    /// <summary>
    /// A fresh cell has nothing passed and everything ahead: line1 starts empty and routine_1 full.
    /// MapChapterView hands both images to its RouteLine.
    /// </summary>
    private static Node Lines() => Ui.Node("lines",
        Line("routine_1", "map_route_ahead", FillDirection.Downwards, 1),
        Line("line1", "map_route_passed", FillDirection.Upwards, 0));

    private static Node Line(string name, string sprite, FillDirection direction, float amount) => Standing(name, sprite)
        .With<Image>(image => (image.Mode, image.FillDirection, image.FillAmount) = (ImageMode.Filled, direction, amount));

    /// <summary>
    /// The period grows with the index, from 2.8 seconds for the first plant to 4.65 for the sixth,
    /// so they do not sway in step.
    /// </summary>
    private static Node Plant(Vector2 place, int index) =>
        Standing("Plant", "bg_chapter_1_plant").At(place).Swaying(4, seconds: 2.8f + 0.37f * index);

    private static Node Swimmer(float y, int heading, float seconds) =>
        Ui.Image("Swimmer", "bg_chapter_1_swimmer").At(0, y)
            .With(new MapSwimmer { Heading = heading, Seconds = seconds, Height = y });

    private static Node Standing(string name, string sprite, params IEnumerable<Node> children) =>
        Ui.Image(name, sprite, children).Pivoted(Alignment.Bottom).Passive();

    /// <summary>The sky goes on above the surface's picture, over the list's padding and whatever a drag pulls beyond it.</summary>
    private static Node Sky() =>
        Ui.Fill("Sky", Palette.Sky).Sized(Screen.Width, Screen.Height).Anchored(Alignment.Top).Pivoted(Alignment.Bottom).Passive();
}
