/*
 * Checks what a frame costs and when one is drawn at all. The tests step a TestStage and either
 * refresh a canvas or capture a picture, then look at allocations, at NeedsDraw or at a pixel.
 */
using Plomby.Tools.Bench;
using SkiaSharp;

namespace Plomby.Tests.Desktop;

[Collection(TestStage.Collection)]
public class FrameTests
{
    [IsolatedFact]
    public void A_steady_frame_allocates_nothing() => Assert.Contains(("frame_alloc_bytes", 0), new FrameBenchmark().Measure());

    /// <summary>The window redraws only the areas that changed, each through the same clips: a clipped list, here.</summary>
    [Fact]
    public void A_steady_refresh_of_changed_areas_allocates_nothing()
    {
        using var stage = new TestStage();
        AssetLoader.Template("Showcase")!.Instantiate();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var viewport = Viewport.Fit(Screen.Width, Screen.Height);
        void Frame(bool afresh = false)
        {
            stage.Stage.Step();
            stage.Stage.Refresh(surface.Canvas, viewport, SKColors.Navy, afresh);
        }

        // The first frame draws everything, and 120 more let one-time work such as compiling and
        // filling caches happen before the count starts. Without them that work would be counted
        // as a cost of the steady frame.
        Frame(afresh: true);
        for (var i = 0; i < 120; i++)
            Frame();
        // Counts this thread's allocations only, so work on other threads neither spoils nor shows
        // in the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
            Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Only_a_change_asks_for_another_picture()
    {
        using var stage = new TestStage();
        var row = AssetLoader.Template("ShowcaseRow")!.Instantiate();
        // The capture draws the new row. Without it the stage could still be waiting for its first
        // picture, and the check below would say nothing about rest.
        stage.Host.Capture().Dispose();

        stage.Wait(1);
        Assert.False(stage.Stage.NeedsDraw);

        row.MoveBy(new(10, 0), 1);
        stage.Step();
        Assert.True(stage.Stage.NeedsDraw);
    }

    [Fact]
    public void A_broken_picture_is_named_in_the_log_and_the_rest_of_the_frame_is_drawn()
    {
        using var stage = new TestStage();
        using var folder = new TempFolder();
        // The torn picture is shown before the red square, so a red pixel in the middle proves
        // that drawing went on after the failure.
        stage.Show(Ui.Layer("Torn").With(new Image { Sprite = TestPictures.Torn(folder, "torn") }));
        stage.Show(Ui.Fill("Red", Color.Hex(0xff0000)).Sized(100, 100));
        stage.ExpectFault("The picture 'torn' is broken");

        using var picture = stage.Host.Capture();

        Assert.Equal(0xffff0000, picture.GetPixel(Screen.Width / 2, Screen.Height / 2));
    }
}
