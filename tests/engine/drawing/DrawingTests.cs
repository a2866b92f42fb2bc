using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Plomby.Tests.Engine.Drawing;

[Collection(TestStage.Collection)]
public sealed class DrawingTests : IDisposable
{
    private const string Red = "#ffff0000", Blue = "#ff0000ff", Green = "#ff00ff00", Nothing = "#ff000000";

    /// <summary>Within the upper left pixel, along the diagonal from the middle of the screen.</summary>
    private const float Corner = -Screen.Width / 2 + 0.5f;

    private readonly TempFolder _folder = new();
    private readonly SKBitmap _pixels = new(Screen.Width, Screen.Height);

    public void Dispose()
    {
        _folder.Dispose();
        _pixels.Dispose();
    }

    /// <summary>The canvas's own vector drawing is the reference; only pixels on the picture's edges may differ.</summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(30, 1, 1)]
    [InlineData(90, 0.5f, 2)]
    [InlineData(-140, -1.5f, 3)]
    public void A_turned_and_scaled_picture_lands_where_its_vectors_do(float degrees, float scaleX, float scaleY)
    {
        using var stage = new TestStage();
        var flag = Flag().At(300, 0).Rotated(degrees);
        flag.Scale = new Vector2(scaleX, scaleY);
        ColorAt(0, 0);

        using var expected = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(expected);
        canvas.Clear(SKColors.Black);
        canvas.Translate(Screen.Width / 2 + 300, Screen.Height / 2);
        canvas.RotateDegrees(-degrees);
        canvas.Scale(scaleX, scaleY);
        flag.Get<Image>().Sprite!.DrawInto(canvas, SKRect.Create(-100, -20, 200, 40));

        Assert.InRange(CountDiffering(expected, _pixels, tolerance: 140), 0, 30);
    }

    [Fact]
    public void Refreshing_only_what_changed_gives_the_picture_of_a_whole_drawing()
    {
        AssertEachRefreshIsWhole(tolerance: 8, stage =>
        {
            var (flag, other, text) = (Flag(), Flag().At(20, 10).Rotated(20), stage.Show(Ui.Text("Text", "12", 60).At(0, 300)));
            var clip = Node.Create("window").Sized(120, 120).Clipped(30);
            return
            [
                () => flag.At(-45, 7),
                () => flag.SiblingIndex = 9,
                () => other.Get<Image>().Grey = true,
                () => other.Faded(0.5f).Tinted(Color.Hex(0x40ff80)),
                () => text.Get<RichText>().Text = "21",
                () => other.SetParent(clip),
                () => clip.Sized(70, 200),
                () => flag.With<Image>(image => (image.Mode, image.FillAmount) = (ImageMode.Filled, 0.6f)),
                () => flag.Get<Image>().FillDirection = FillDirection.Upwards,
                () => other.Sized(700, 900).SetParent(null),
                () => flag.Active = false,
            ];
        });
    }

    /// <summary>
    /// Beneath what moves, a picture of what stays still is kept and copied; every frame must still come out as a whole
    /// drawing would, while things under and over it move, come and go, and what lay still changes, and while something
    /// moves within a clip, across its edge and wholly inside it, and beneath a moving cloud and across its edge. Each
    /// frame follows a pause, the whole drawing that checks the one before, as frames at rest do, so that it asks memory
    /// for its rows ahead; where that drawing is quick, a wait makes the pause long enough.
    /// </summary>
    [Fact]
    public void Refreshing_over_a_still_picture_gives_the_picture_of_a_whole_drawing()
    {
        using var stage = new TestStage();
        using var window = new KeptWindow();
        var sea = Node.Create("sea").Sized(700, 1200).With(new Image { Sprite = Flag().Get<Image>().Sprite });
        var weed = Flag().At(-50, 100).Rotated(10).Faded(0.6f);
        Flag().At(60, 130).Rotated(25).Faded(0.45f).Tinted(Color.Hex(0xffc040));
        var foam = Node.Create("foam").Sized(400, 300).At(0, 100).Add<Cover>();
        foam.Color = Color.White.WithAlpha(0.5f);
        var bubble = Flag().At(0, 150).Faded(0.7f);
        var glint = Flag().At(100, 50);
        var pebble = Node.Create("pebble").Sized(16, 16).At(-200, 400).With(new Image { Sprite = Flag().Get<Image>().Sprite });
        var cloud = Node.Create("cloud").Sized(240, 160).At(-200, 400).With(new Image
        {
            Sprite = SpriteOf("cloud", """
                <svg xmlns="http://www.w3.org/2000/svg" width="240" height="160">
                  <ellipse cx="120" cy="80" rx="118" ry="78" fill="#f0f4ff"/>
                </svg>
                """),
        });
        Node.Create("dock").Sized(720, 200).At(0, -500).Add<Cover>().Color = Color.Hex(0x2040a0).WithAlpha(0.8f);
        var fish = Flag().Rotated(15);
        Node.Create("porthole").Sized(300, 240).At(0, -200).Clipped().Containing(fish);

        window.Settle(stage);
        var sinceRefresh = Stopwatch.StartNew();
        for (var step = 0; step < 100; step++)
        {
            foam.Node.LocalPosition += new Vector2(0.3f, 0.1f);
            if (step % 3 == 0)
                bubble.LocalPosition += new Vector2(0, 4);
            if (step % 2 == 0 && step < 30)
                weed.Rotation = 10 + step * 0.5f;
            glint.Active = step % 7 < 4;
            fish.LocalPosition = new Vector2(step % 40 * 4 - 80, 0);
            if (step == 60)
                sea.Get<Image>().Color = Color.Hex(0x80ffc0);
            if (step == 80)
                sea.At(30, 0);
            pebble.LocalPosition += new Vector2(1.5f, 0.2f);
            if (step % 25 == 0)
                cloud.LocalPosition += new Vector2(2, -1);
            stage.Step();
            if (Renderer.MemoryCools - sinceRefresh.Elapsed is { Ticks: > 0 } wait)
                Thread.Sleep(wait);
            window.Refresh();
            sinceRefresh.Restart();
            AssertShowsWholeDrawing(window, tolerance: 0, $"The frame of step {step}");
        }
    }

    /// <summary>
    /// Where a row of changed cells reaches one cell further than the row above it, beginning in the same column, the
    /// further cell is drawn too. On a canvas whose pixels cannot be reached no still picture splits the rows.
    /// </summary>
    [Fact]
    public void A_wider_row_of_changes_beneath_a_narrower_one_is_drawn_in_full()
    {
        using var stage = new TestStage();
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(pixels);
        var viewport = Viewport.Fit(Screen.Width, Screen.Height);
        Node.Create("sea").Sized(700, 1200).With(new Image { Sprite = Flag().Get<Image>().Sprite });
        // Cells are 31 x 30 pixels: the lamp lies within columns 2 to 4 of rows 10 and 11, the buoy within column 5 of row 11.
        var lamp = Node.Create("lamp").Sized(87, 54).At(-251.5f, 310).With(new Image { Color = Color.Hex(0xff0000) });
        var buoy = Node.Create("buoy").Sized(10, 20).At(-197, 295).With(new Image { Color = Color.Hex(0x00ff00) });
        stage.SleepUntil(() =>
        {
            Stage.Current.Refresh(canvas, viewport, SKColors.Black, afresh: false);
            return !Stage.Current.NeedsDraw;
        });
        for (var step = 0; step < 4; step++)
        {
            var on = step % 2 == 0;
            lamp.Get<Image>().Color = on ? Color.Hex(0xffff00) : Color.Hex(0xff0000);
            buoy.Get<Image>().Color = on ? Color.Hex(0x0000ff) : Color.Hex(0x00ff00);
            stage.Step();
            Stage.Current.Refresh(canvas, viewport, SKColors.Black, afresh: false);
            ColorAt(0, 0);
            Assert.Equal(0, CountDiffering(pixels, _pixels, tolerance: 0));
        }
    }

    /// <summary>Once the window's pixels move to new memory of the same size, frames land there and not where they were.</summary>
    [Fact]
    public void Refreshing_after_the_window_pixels_move_draws_where_they_now_are()
    {
        using var stage = new TestStage();
        using var before = new KeptWindow();
        Node.Create("sea").Sized(700, 1200).With(new Image { Sprite = Flag().Get<Image>().Sprite });
        var bubble = Flag().At(0, 150).Faded(0.7f);
        before.Settle(stage);
        var left = before.Pixels.Bytes;

        using var after = new KeptWindow();
        after.Refresh(afresh: true);
        for (var step = 0; step < 20; step++)
        {
            bubble.LocalPosition += new Vector2(0, 4);
            stage.Step();
            after.Refresh();
            AssertShowsWholeDrawing(after, tolerance: 0, $"The frame of step {step}");
        }

        Assert.Equal(left, before.Pixels.Bytes);
    }

    /// <summary>
    /// Over a still picture, a small thing that moves within its cells has only the pixels about it drawn again and sent,
    /// not its whole cells.
    /// </summary>
    [Fact]
    public void A_small_motion_over_a_still_picture_draws_only_the_pixels_about_it()
    {
        using var stage = new TestStage();
        using var window = new KeptWindow();
        Node.Create("sea").Sized(700, 1200).With(new Image { Sprite = FlagPicture() });
        var bubble = Node.Create("bubble").Sized(8, 8).With(new Image { Sprite = FlagPicture() });
        window.Settle(stage);

        var drawn = new List<long>();
        for (var step = 0; step < 4; step++)
        {
            bubble.LocalPosition += Vector2.UnitX;
            stage.Step();
            drawn.Add(window.RefreshedPixels());
        }

        // The old and new places side by side, with a pixel around them.
        Assert.InRange(drawn[^1], 1, (8 + 1 + 2) * (8 + 2));
    }

    /// <summary>
    /// What moves wholly beneath an opaque picture copied pixel for pixel is not drawn again; beneath a hole in it, beneath
    /// it faded, or where a clip cuts it away, it is, and each frame comes out as a whole drawing would.
    /// </summary>
    [Theory]
    [InlineData("opaque", false)]
    [InlineData("holed", true)]
    [InlineData("faded", true)]
    [InlineData("clipped", true)]
    public void What_moves_beneath_an_opaque_picture_is_drawn_only_where_it_shows(string rockIs, bool isDrawn)
    {
        using var stage = new TestStage();
        using var window = new KeptWindow();
        Node.Create("sea").Sized(700, 1200).With(new Image { Sprite = FlagPicture() });
        var pebble = Node.Create("pebble").Sized(16, 16).At(rockIs == "holed" ? 60 : -60, 300).With(new Image { Sprite = FlagPicture() });
        // The hole lies from 30 to 90 across and from -30 to 30 up from the rock's middle, about the holed pebble.
        var rock = Node.Create("rock").Sized(240, 160).At(0, 300).With(new Image
        {
            Sprite = SpriteOf("rock", """
                <svg xmlns="http://www.w3.org/2000/svg" width="240" height="160">
                  <path fill-rule="evenodd" fill="#806040" d="M0 0H240V160H0Z M150 50H210V110H150Z"/>
                </svg>
                """),
        });
        if (rockIs == "faded")
            rock.Faded(0.99f);
        if (rockIs == "clipped")
            Node.Create("window").Sized(120, 160).At(60, 300).Clipped().Containing(rock.At(-60, 0));
        window.Settle(stage);

        pebble.LocalPosition += new Vector2(2, 1);
        stage.Step();
        var drawn = window.RefreshedPixels();

        AssertShowsWholeDrawing(window, tolerance: 0, $"The frame beneath the {rockIs} rock");
        Assert.True(isDrawn == drawn > 0, $"Beneath the {rockIs} rock, {drawn} pixels were drawn.");
    }

    /// <summary>
    /// Where an opaque picture that moves by a pixel hid, before and after, something beneath that moved too, only the
    /// picture's own changed squares are drawn, not what lies beneath; what moves over it is drawn from it up.
    /// </summary>
    [Fact]
    public void What_moves_beneath_an_opaque_picture_that_moves_by_a_pixel_is_not_drawn()
    {
        using var stage = new TestStage();
        using var window = new KeptWindow();
        var pebble = PebbleInTheSea();
        var slab = Slab().At(0, 300);
        var fin = Node.Create("fin").Sized(16, 16).At(70, 300).With(new Image { Sprite = FlagPicture() });
        window.Settle(stage);

        // The first frame of the motion makes the still picture beneath it, in whole cells.
        var areas = MoveBeneathTheSlab(stage, window, pebble, slab, 3, _ => fin.LocalPosition += new Vector2(1, 2));

        var corner = window.Viewport.ToPixel(new(-10, 314));
        var beneath = SKRectI.Create((int)corner.X, (int)corner.Y, 26, 22);
        Assert.NotEmpty(areas);
        Assert.DoesNotContain(areas, area => area.IntersectsWith(beneath));
    }

    /// <summary>
    /// A clip that shrinks about an opaque picture uncovers what lies beneath that picture, though the clip lies beneath
    /// it in both frames.
    /// </summary>
    [Fact]
    public void What_a_shrinking_clip_uncovers_beneath_an_opaque_picture_is_drawn()
    {
        using var stage = new TestStage();
        using var window = new KeptWindow();
        var pebble = PebbleInTheSea();
        var slab = Slab();
        var porthole = Node.Create("porthole").Sized(240, 160).At(0, 300).Clipped().Containing(slab);
        window.Settle(stage);

        // The frames before give the cells beneath the slab a still picture of the sea.
        MoveBeneathTheSlab(stage, window, pebble, slab, 4, step =>
        {
            if (step == 3)
                porthole.Sized(60, 40);
        });
    }

    /// <summary>
    /// What goes from over an opaque picture is drawn away, though as many strokes as lay over the picture came beneath it
    /// in the same frame: the strokes of each frame are counted in that frame.
    /// </summary>
    [Fact]
    public void What_goes_from_over_an_opaque_picture_is_drawn_away_while_more_comes_beneath_it()
    {
        using var stage = new TestStage();
        using var window = new KeptWindow();
        // The flags that lend their pictures stay on the stage between these, so that an index in one frame is far from
        // the same stroke's in the other.
        Node.Create("sea").Sized(700, 1200).With(new Image { Sprite = Flag().Get<Image>().Sprite });
        var pebble = Node.Create("pebble").Sized(16, 16).At(0, 300).With(new Image { Sprite = Flag().Get<Image>().Sprite });
        var weeds = Enumerable.Range(0, 3).Select(i => Node.Create($"weed {i}").Sized(16, 16).At(-40 + 40 * i, 300)
            .With(new Image { Sprite = Flag().Get<Image>().Sprite })).ToArray();
        var slab = Slab().At(0, 300);
        var shell = Node.Create("shell").Sized(60, 40).At(0, 300).With(new Image { Sprite = Flag().Get<Image>().Sprite });
        foreach (var weed in weeds)
            weed.Active = false;
        window.Settle(stage);

        MoveBeneathTheSlab(stage, window, pebble, slab, 4, step =>
        {
            if (step != 3)
                return;
            shell.Active = false;
            foreach (var weed in weeds)
                weed.Active = true;
        });
    }

    /// <summary>
    /// Moves the pebble beneath the slab, and the slab by a pixel, in each of some frames, with another change of each
    /// step's; every frame must come out as a whole drawing would. Gives the areas of the last.
    /// </summary>
    private List<SKRectI> MoveBeneathTheSlab(
        TestStage stage, KeptWindow window, Node pebble, Node slab, int steps, Action<int> change)
    {
        List<SKRectI> areas = [];
        for (var step = 0; step < steps; step++)
        {
            pebble.LocalPosition += new Vector2(2, 1);
            slab.LocalPosition += Vector2.UnitX;
            change(step);
            stage.Step();
            areas = window.RefreshedAreas();
            AssertShowsWholeDrawing(window, tolerance: 0, $"The frame of step {step}");
        }

        return areas;
    }

    /// <summary>The sea, and a pebble where the slab will lie.</summary>
    private Node PebbleInTheSea()
    {
        Node.Create("sea").Sized(700, 1200).With(new Image { Sprite = FlagPicture() });
        return Node.Create("pebble").Sized(16, 16).At(0, 300).With(new Image { Sprite = FlagPicture() });
    }

    private Node Slab() => Node.Create("slab").Sized(240, 160).With(new Image
    {
        Sprite = SpriteOf("slab", """
            <svg xmlns="http://www.w3.org/2000/svg" width="240" height="160"><rect width="240" height="160" fill="#806040"/></svg>
            """),
    });

    [Theory]
    [InlineData(ImageMode.Simple, -70, Red)]
    [InlineData(ImageMode.Sliced, -70, Blue)]
    [InlineData(ImageMode.Sliced, -95, Red)]
    [InlineData(ImageMode.Tiled, -55, Red)]
    [InlineData(ImageMode.Filled, -20, Blue)]
    [InlineData(ImageMode.Filled, 20, Nothing)]
    public void Each_mode_covers_the_rectangle_in_its_own_way(ImageMode mode, float x, string expected)
    {
        using var stage = new TestStage();
        Flag().With<Image>(image => (image.Mode, image.FillAmount) = (mode, 0.5f));
        Assert.Equal(expected, ColorAt(x, 0));
    }

    [Fact]
    public void A_half_turn_mirrors_and_a_downward_fill_begins_at_the_top()
    {
        using var stage = new TestStage();
        var flag = Flag();
        flag.Tilt = new Vector2(0, 180);
        Assert.Equal(Red, ColorAt(80, 0));

        flag.Tilt = default;
        flag.With<Image>(image => (image.Mode, image.FillAmount) = (ImageMode.Filled, 0.5f));
        flag.Get<Image>().FillDirection = FillDirection.Downwards;
        Assert.Equal([Blue, Nothing], [ColorAt(20, 10), ColorAt(20, -10)]);
    }

    [Fact]
    public void Tint_and_group_alpha_multiply()
    {
        using var stage = new TestStage();
        var tinted = Flag().Tinted(new Color(0.5f, 1, 1));
        Node.Create("group").Faded(0.5f).Containing(tinted);
        Assert.Equal("#ff400000", ColorAt(-80, 0));

        var greyed = Flag();
        greyed.Get<Image>().Grey = true;
        Assert.Equal(["#ff4d4d4d", "#ff1c1c1c"], [ColorAt(-80, 0), ColorAt(0, 0)]);

        // Greyed first, to 77 and 28 in 256ths, then tinted and faded: red in 64ths, green and blue in 128ths.
        greyed.At(0, 300);
        tinted.Get<Image>().Grey = true;
        Assert.Equal(["#ff132727", "#ff070e0e"], [ColorAt(-80, 0), ColorAt(0, 0)]);
    }

    /// <summary>An opaque picture over the whole screen hides what lies beneath, and nothing less does.</summary>
    [Theory]
    [InlineData("whole", Corner, false)]
    [InlineData("a pixel short", Corner, true)]
    [InlineData("see-through", 0, true)]
    [InlineData("holed", 0, true)]
    [InlineData("clipped", Corner, true)]
    [InlineData("turned", Corner, true)]
    public void Only_a_picture_that_hides_the_whole_screen_hides_what_lies_beneath(string cover, float at, bool beneathShows)
    {
        using var stage = new TestStage();
        Screenful("sea", Red);
        var curtain = Screenful("curtain", Blue, holed: cover == "holed");
        if (cover == "a pixel short")
            curtain.Sized(Screen.Width - 1, Screen.Height).At(0.5f, 0);
        else if (cover == "see-through")
            curtain.Faded(0.99f);
        else if (cover == "clipped")
            Node.Create("window").Sized(Screen.Width - 20, Screen.Height).Clipped().Containing(curtain);
        else if (cover == "turned")
            curtain.Rotated(0.5f);
        Flag().At(0, 300);

        var red = ColorAt(at, -at * Screen.Height / Screen.Width)[3..5];
        Assert.Equal(beneathShows, red != "00");
        Assert.Equal(Red, ColorAt(-80, 300));
    }

    /// <summary>A whole drawing's backdrop fills what no picture covers, and is left out only beneath a whole cover.</summary>
    [Theory]
    [InlineData("none", Green)]
    [InlineData("whole", Blue)]
    [InlineData("a pixel short", Green)]
    public void A_whole_drawing_fills_its_backdrop_wherever_it_shows(string cover, string expected)
    {
        using var stage = new TestStage();
        var curtain = cover == "none" ? null : Screenful("curtain", Blue);
        if (cover == "a pixel short")
            curtain!.Sized(Screen.Width - 1, Screen.Height).At(0.5f, 0);

        Assert.Equal(expected, ColorAt(Corner, -Corner * Screen.Height / Screen.Width, SKColor.Parse(Green)));
    }

    [Fact]
    public void A_picture_or_mask_taken_off_its_node_is_drawn_no_more_and_one_put_on_is()
    {
        using var stage = new TestStage();
        var window = Node.Create("window").Sized(100, 100).Clipped().Containing(Screenful("sea", Red));
        var flag = Flag().At(0, 300);
        var sprite = flag.Get<Image>().Sprite;
        Assert.Equal([Nothing, Blue], [ColorAt(200, 0), ColorAt(0, 300)]);

        window.Get<RectMask>().DestroyComponent();
        flag.Get<Image>().DestroyComponent();
        Assert.Equal([Red, Red], [ColorAt(200, 0), ColorAt(0, 300)]);

        flag.Add(new Image { Sprite = sprite });
        Assert.Equal(Blue, ColorAt(0, 300));
    }

    /// <summary>A mask cuts what lies in it at its edges and rounded corners, and a corner radius below nothing rounds none.</summary>
    [Theory]
    [InlineData(300, 1400, 0, -300, 0, false)]
    [InlineData(300, 1400, -300, -300, 0, false)]
    [InlineData(300, 400, 100, -148, 198, false)]
    [InlineData(300, 400, 100, 0, 0, true)]
    public void A_mask_cuts_at_its_edges_and_corners(float width, float height, float cornerRadius, float x, float y, bool shows)
    {
        using var stage = new TestStage();
        Node.Create("window").Sized(width, height).Clipped(cornerRadius).Containing(Screenful("sea", Red));

        Assert.Equal(shows ? Red : Nothing, ColorAt(x, y));
    }

    /// <summary>What changed beneath a cover while it hid everything shows as soon as the cover fades or goes.</summary>
    [Fact]
    public void A_screen_built_beneath_a_cover_comes_out_whole_when_the_cover_fades_and_goes()
    {
        AssertEachRefreshIsWhole(tolerance: 0, _ =>
        {
            Screenful("sea", Red);
            var flag = Flag();
            var curtain = Screenful("curtain", Blue);
            return
            [
                () => flag.At(-45, 7).Rotated(20),
                () => Flag().At(100, -300),
                () => curtain.Faded(0.5f),
                () => flag.At(45, 7),
                () => curtain.Faded(1),
                () => flag.Active = false,
                () => curtain.Active = false,
            ];
        });
    }

    /// <summary>
    /// A large picture prepared while hidden shows sharp in its first hurried frame, with no blurred draft first, even after
    /// other screens have filled the rasters' budget meanwhile.
    /// </summary>
    [Fact]
    public void A_picture_prepared_ahead_shows_sharp_in_its_first_hurried_frame()
    {
        using var stage = new TestStage();
        using var window = new KeptWindow();
        Flag();
        var curtain = Screenful("curtain", Blue, holed: true);
        curtain.Active = false;
        curtain.Get<Image>().Prepare();
        window.Settle(stage);
        foreach (var screen in Enumerable.Range(0, 10).Select(i => Screenful($"screen{i}", Red)))
        {
            ColorAt(0, 0);
            screen.Active = false;
        }

        curtain.Active = true;
        window.Refresh();
        AssertShowsWholeDrawing(window, tolerance: 0, "The cover's first frame");
    }

    /// <summary>A flag 200 wide turned about its middle: a tenth of a degree moves its ends by less than half a pixel.</summary>
    [Theory]
    [InlineData(0.1f, 0.1f, false)]
    [InlineData(0.1f, 0.2f, true)]
    [InlineData(0.35f, 0, true)]
    public void A_turned_picture_is_drawn_again_once_its_turn_shows_at_its_corners(float first, float second, bool isDrawn)
    {
        using var stage = new TestStage();
        var flag = Flag().Rotated(10);
        using var window = new KeptWindow(_pixels);
        window.Refresh(afresh: true);

        flag.Rotation += first;
        var changes = window.Refresh();
        flag.Rotation += second;
        changes += window.Refresh();

        Assert.Equal(isDrawn, changes > 0);
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_frame()
    {
        using var stage = new TestStage();
        var (flag, hidden) = (Flag(), Flag().Hidden());
        ColorAt(0, 0);

        hidden.At(5, 5);
        flag.At(0, 0);
        stage.Step();
        Assert.False(Stage.Current.NeedsDraw);

        flag.At(1, 0);
        Assert.True(Stage.Current.NeedsDraw);
    }

    /// <summary>The sprite has one red corner, at the lower left; each mirror adds its reflections of that corner.</summary>
    [Theory]
    [InlineData(MirrorImage.MirrorType.Horizontal, "-95 -15 95 -15", "95 15 -95 15", 2, 1)]
    [InlineData(MirrorImage.MirrorType.Vertical, "-95 -18 -95 18", "95 18 95 -18", 1, 2)]
    [InlineData(MirrorImage.MirrorType.Quarter, "-95 -18 -95 18 95 18 95 -18", "0 0 -60 -18", 2, 2)]
    public void A_mirror_image_reflects_its_sprite_about_the_middle(
        MirrorImage.MirrorType type, string red, string blue, int widths, int heights)
    {
        using var stage = new TestStage();
        var corner = SpriteOf("corner", """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40">
              <rect width="40" height="40" fill="blue"/><rect y="30" width="10" height="10" fill="red"/>
            </svg>
            """);
        var image = new MirrorImage { Sprite = corner, mirrorType = type };
        Node.Create("mirror").Sized(200, 40).With(image);

        Assert.All(Points(red), point => Assert.Equal(Red, ColorAt(point.X, point.Y)));
        Assert.All(Points(blue), point => Assert.Equal(Blue, ColorAt(point.X, point.Y)));

        image.SetNativeSize();
        Assert.Equal(corner.Size * new Vector2(widths, heights), image.Node.SizeDelta);

        static IEnumerable<Vector2> Points(string text) =>
            text.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).Chunk(2)
                .Select(pair => new Vector2(pair[0], pair[1]));
    }

    [Fact]
    public void A_mesh_that_did_not_change_is_not_made_again_nor_redrawn_where_nothing_else_changed()
    {
        using var stage = new TestStage();
        Node.Create("still").Sized(300, 300).At(0, 300).Add<Cover>();
        var mover = Node.Create("mover").Sized(50, 50).At(0, -400).With(new Image { Sprite = Flag().Get<Image>().Sprite });
        Node.Create("over the mover").Sized(300, 100).At(0, -400).Add<Cover>().Color = Color.White.WithAlpha(0.5f);
        using var window = new KeptWindow(_pixels);
        void Frame()
        {
            mover.LocalPosition += Vector2.UnitX;
            stage.Step();
            window.Refresh();
        }

        for (var i = 0; i < 60; i++)
            Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var inside = window.Viewport.ToPixel(new(0, 300));
        _pixels.SetPixel((int)inside.X, (int)inside.Y, SKColors.Lime);
        Frame();
        Assert.Equal(SKColors.Lime, _pixels.GetPixel((int)inside.X, (int)inside.Y));
    }

    /// <summary>
    /// A frame that asks for more sizes of one picture than are kept lets go of some before they are drawn; each still
    /// shows, and at its own size.
    /// </summary>
    [Fact]
    public void A_picture_asked_for_at_more_sizes_than_are_kept_shows_at_each_of_them()
    {
        using var stage = new TestStage();
        var sprite = Flag().Get<Image>().Sprite;
        var places = Enumerable.Range(0, 60).Select(i => new Vector2(-300 + i % 6 * 120, -600 + i / 6 * 120)).ToArray();
        for (var i = 0; i < places.Length; i++)
            Node.Create("flag").Sized(80, 30 + i).At(places[i].X, places[i].Y).With(new Image { Sprite = sprite });

        Assert.Equal(Nothing, ColorAt(-330, 620));
        var viewport = Viewport.Fit(Screen.Width, Screen.Height);
        Assert.All(places, place =>
        {
            var (left, middle) = (viewport.ToPixel(place - new Vector2(35, 0)), viewport.ToPixel(place + new Vector2(20, 0)));
            Assert.Equal((Red, Blue), (Pixel(left), Pixel(middle)));
        });
    }

    /// <summary>
    /// A screen seen for the first time asks for all its texts in one frame, and they are drawn together; each must come out
    /// as it does when it is the only one drawn in its frame.
    /// </summary>
    [Fact]
    public void Texts_first_asked_for_together_come_out_as_each_does_alone()
    {
        using var stage = new TestStage();
        using var window = new KeptWindow();
        var style = new TextStyle("Outlined", Color.Hex(0x0000ff), 0.08f, 0.05f);
        Node[] Texts(float x) => [.. Enumerable.Range(0, 24).Select(i =>
            stage.Show(Ui.Text($"text{i}", $"Level {i * 37}", 30 + i % 5 * 4, style: style).At(x, -560 + i * 48)))];

        var together = Texts(-180);
        var alone = Texts(180);
        Array.ForEach(alone, text => text.Active = false);
        window.Refresh();
        foreach (var text in alone)
        {
            text.Active = true;
            stage.Step();
            window.Refresh();
        }

        Assert.All(Enumerable.Range(0, together.Length), i =>
        {
            var (left, right) = (Pixels(together[i]), Pixels(alone[i]));
            Assert.True(left.SequenceEqual(right), $"Text {i} differs.");
        });

        uint[] Pixels(Node text)
        {
            var rect = text.Get<RichText>().CanvasLetterRect;
            var (corner, end) = (window.Viewport.ToPixel(new Vector2(rect.Min.X, rect.Max.Y)), window.Viewport.ToPixel(new Vector2(rect.Max.X, rect.Min.Y)));
            var box = SKRectI.Round(new SKRect(corner.X, corner.Y, end.X, end.Y));
            return [.. Enumerable.Range(box.Top - 6, box.Height + 12)
                .SelectMany(y => Enumerable.Range(box.Left - 6, box.Width + 12).Select(x => (uint)window.Pixels.GetPixel(x, y)))];
        }
    }

    [Fact]
    public void A_broken_picture_is_named_in_the_log_and_the_frame_goes_on()
    {
        using var stage = new TestStage();
        Node.Create("broken").Sized(50, 50).With(new Image { Sprite = TestPictures.Torn(_folder, "torn") });
        Flag();

        Assert.Equal(Blue, ColorAt(0, 0));
        stage.ExpectFault("The picture 'torn' is broken");
    }

    /// <summary>A 200 by 40 image of a blue square whose left quarter, also its border, is red.</summary>
    private Node Flag() => Node.Create("flag").Sized(200, 40).With(new Image { Sprite = FlagPicture() });

    /// <summary>The flag's picture, with no flag on the stage.</summary>
    private Sprite FlagPicture() => SpriteOf("flag", """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" data-slice="10 10 10 10">
          <rect width="40" height="40" fill="blue"/><rect width="10" height="40" fill="red"/>
        </svg>
        """);

    /// <summary>
    /// A large picture copied pixel for pixel that moves by a pixel or two, as foam over a chapter drifts, changes only where
    /// it differs from itself moved by as much: its edges and lines, not its flat middle. Only those are drawn again, and each
    /// frame still comes out whole, with other things over and under it; a picture that moves farther, or off whole pixels,
    /// is drawn whole.
    /// </summary>
    [Fact]
    public void A_flat_picture_moved_by_whole_pixels_has_only_its_edges_drawn_again()
    {
        using var stage = new TestStage();
        using var window = new KeptWindow();
        Node.Create("sea").Sized(700, 1200).With(new Image { Sprite = Flag().Get<Image>().Sprite });
        var puff = Node.Create("puff").Sized(240, 200).At(-100, 0).With(new Image { Sprite = Puff() });
        var other = Node.Create("other").Sized(240, 200).At(40, 60).With(new Image { Sprite = Puff() });
        var fish = Flag().At(-60, 30).Rotated(15);
        var edge = Node.Create("edge").Sized(240, 200).At(300, -300).With(new Image { Sprite = Puff() });
        window.Settle(stage);

        // The first move takes the puffs out of the still picture, which draws them whole. Then each puff that moves by a
        // pixel or two, and the one at the screen's edge that moves each time, draws its edges and ring, under two thirds
        // of it; one that moves farther draws at least a puff.
        (int? Puffs, Action Change)[] changes =
        [
            (null, () => (puff.LocalPosition, other.LocalPosition) = (puff.LocalPosition + Vector2.UnitX, other.LocalPosition + Vector2.UnitY)),
            (1, () => puff.LocalPosition += Vector2.UnitX),
            (2, () => (puff.LocalPosition, other.LocalPosition) = (puff.LocalPosition - Vector2.UnitY, other.LocalPosition + Vector2.One)),
            (1, () => puff.LocalPosition += new Vector2(2, -1)),
            (null, () => (fish.Rotation, puff.LocalPosition) = (40, puff.LocalPosition - Vector2.UnitX)),
            (0, () => puff.LocalPosition += new Vector2(7, 0)),
            (1, () => puff.LocalPosition -= Vector2.UnitX),
        ];
        const int PuffPixels = 224 * 184;
        Assert.All(changes.Index(), change =>
        {
            change.Item.Change();
            edge.LocalPosition += new Vector2(change.Index % 2 == 0 ? 1 : -1, 1);
            stage.Step();
            var areas = window.RefreshedAreas();
            var drawn = areas.Sum(area => (long)area.Width * area.Height);
            AssertShowsWholeDrawing(window, tolerance: 0, $"The frame of change {change.Index}");
            // A puff partly off the screen, at its edge: what the frame sends the display lies on it, and has pixels.
            Assert.All(areas, area => Assert.True(!area.IsEmpty && SKRectI.Intersect(area, window.Whole) == area, $"{area}"));
            if (change.Item.Puffs is { } puffs)
                Assert.True(puffs > 0 ? drawn < (puffs + 1) * PuffPixels * 2 / 3 : drawn > PuffPixels, $"Change {change.Index} drew {drawn} pixels.");
        });
    }

    /// <summary>A flat rounded square with a darker ring inside it, so that its middle is flat on either side of the ring.</summary>
    private Sprite Puff() => SpriteOf("puff", """
        <svg xmlns="http://www.w3.org/2000/svg" width="240" height="200">
          <rect x="8" y="8" width="224" height="184" rx="30" fill="#e0f0ff"/>
          <circle cx="120" cy="100" r="60" fill="none" stroke="#8090c0" stroke-width="6"/>
        </svg>
        """);

    /// <summary>A picture of one colour over the whole screen, with a transparent square in its middle if holed.</summary>
    private Node Screenful(string name, string color, bool holed = false) =>
        Node.Create(name).Sized(Screen.Width, Screen.Height).With(new Image
        {
            Sprite = SpriteOf(name + (holed ? "_holed" : ""), $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="36" height="64">
                  <path d="M0 0H36V64H0Z{(holed ? "M16 30V34H20V30Z" : "")}" fill="#{color[3..]}"/>
                </svg>
                """),
        });

    private Sprite SpriteOf(string name, string svg) => TestPictures.FromSvg(_folder, name, svg);

    private string Pixel(Vector2 pixel) => _pixels.GetPixel((int)pixel.X, (int)pixel.Y).ToString();

    /// <summary>Builds a scene, settles it in a window that keeps its pixels, and makes its changes one by one.</summary>
    private void AssertEachRefreshIsWhole(int tolerance, Func<TestStage, Action[]> scene)
    {
        using var stage = new TestStage();
        using var window = new KeptWindow();
        var changes = scene(stage);
        window.Settle(stage);
        Assert.All(changes, change =>
        {
            change();
            window.Settle(stage);
            AssertShowsWholeDrawing(window, tolerance, "A refresh");
        });
    }

    /// <summary>What the window shows must be what a whole drawing of the stage gives, within a tolerance for each channel.</summary>
    private void AssertShowsWholeDrawing(KeptWindow window, int tolerance, string frame)
    {
        ColorAt(0, 0);
        var differing = CountDiffering(window.Pixels, _pixels, tolerance);
        Assert.True(differing == 0, $"{frame} differs from a whole drawing in {differing} bytes.");
    }

    private static int CountDiffering(SKBitmap one, SKBitmap other, int tolerance) =>
        one.Bytes.Zip(other.Bytes).Count(channel => Math.Abs(channel.First - channel.Second) > tolerance);

    private string ColorAt(float x, float y, SKColor? backdrop = null)
    {
        using var surface = SKSurface.Create(_pixels.Info, _pixels.GetPixels());
        var canvas = surface.Canvas;
        var viewport = Viewport.Fit(Screen.Width, Screen.Height);
        canvas.Clear(SKColors.Black);
        Stage.Current.Draw(canvas, viewport, backdrop);
        var pixel = viewport.ToPixel(new Vector2(x, y));
        return _pixels.GetPixel((int)pixel.X, (int)pixel.Y).ToString();
    }

    /// <summary>Two triangles that fill the node, made anew for every picture as a graphic that follows something would.</summary>
    private sealed class Cover : Graphic
    {
        private readonly Mesh _mesh = new();

        protected internal override void Draw(Painter painter)
        {
            _mesh.Clear();
            _mesh.AddQuad(Node.Rect, Vector2.Zero, Vector2.One);
            painter.DrawMesh(_mesh, null, Color);
        }
    }

    /// <summary>A window that keeps its pixels from frame to frame, as the software window does, refreshed where things changed.</summary>
    private sealed class KeptWindow : IDisposable
    {
        private readonly SKBitmap? _owned;
        private readonly SKSurface _surface;

        public KeptWindow(SKBitmap? pixels = null)
        {
            Pixels = pixels ?? (_owned = new SKBitmap(Screen.Width, Screen.Height));
            _surface = SKSurface.Create(Pixels.Info, Pixels.GetPixels());
        }

        public SKBitmap Pixels { get; }

        public Viewport Viewport { get; } = Viewport.Fit(Screen.Width, Screen.Height);

        /// <summary>Draws what changed, or everything; returns how many areas it drew.</summary>
        public int Refresh(bool afresh = false) => Stage.Current.Refresh(_surface.Canvas, Viewport, SKColors.Black, afresh).Count;

        public SKRectI Whole => SKRectI.Create(Screen.Width, Screen.Height);

        /// <summary>Draws what changed; returns the areas that it drew.</summary>
        public List<SKRectI> RefreshedAreas() => [.. Stage.Current.Refresh(_surface.Canvas, Viewport, SKColors.Black, afresh: false)];

        /// <summary>Draws what changed; returns how many pixels it drew.</summary>
        public long RefreshedPixels() =>
            Stage.Current.Refresh(_surface.Canvas, Viewport, SKColors.Black, afresh: false).Sum(area => (long)area.Width * area.Height);

        /// <summary>Steps and refreshes until nothing is left to draw.</summary>
        public void Settle(TestStage stage) => stage.SleepUntil(() =>
        {
            Refresh();
            return !Stage.Current.NeedsDraw;
        });

        public void Dispose()
        {
            _surface.Dispose();
            _owned?.Dispose();
        }
    }
}
