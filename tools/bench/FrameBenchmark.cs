using System.Diagnostics;
using Plomby.Desktop.Headless;
using Plomby.Desktop.Showcase;
using Plomby.Engine.Drawing.Software;
using SkiaSharp;

namespace Plomby.Tools.Bench;

/// <summary>A whole frame of the engine in software, against the least that drawing the same picture can cost.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const int TileCount = 150;
    private const int TextCount = 20;
    private const int FontSize = 30;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 600;

    public string Name => "frame";

    public bool HasNativeTwin => true;

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var data = new TempFolder();
        using var host = new HeadlessHost(new(data.Path), DateTimeOffset.Now);
        using var pixels = new LinedPixels(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = pixels.Canvas;
        var scene = BuildScene();
        using var floor = new DirectDrawing(scene);

        // The two take turns, so that whatever else the machine is doing weighs on both alike.
        var (floorTimes, frameTimes, allocated) = (new List<double>(), new List<double>(), 0L);
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            host.Step();
            host.Session.Draw(canvas, Viewport.Fit(Screen.Width, Screen.Height));
            var (bytesAfter, middle) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            floor.Draw(canvas);
            if (frame < 0)
                continue;

            floorTimes.Add(Stopwatch.GetElapsedTime(middle).TotalMilliseconds);
            frameTimes.Add(Stopwatch.GetElapsedTime(start, middle).TotalMilliseconds);
            allocated += bytesAfter - bytesBefore;
        }

        return
        [
            ("frame_floor_ms", floorTimes.Median()),
            ("frame_ms", frameTimes.Median()),
            ("frame_alloc_bytes", (double)allocated / MeasuredFrames),
        ];
    }

    private static Node BuildScene()
    {
        var sprites = ShowcaseTemplate.TileSprites;
        var tiles = Enumerable.Range(0, TileCount)
            .Select(i => Ui.Image("Tile", sprites[i % sprites.Length]).At((i % 10 - 4.5f) * 66, (i / 10 - 7) * 70))
            .ToList();
        var texts = Enumerable.Range(0, TextCount)
            .Select(i => Ui.Text("Text", $"Level {i + 1}", FontSize).At((i % 4 - 1.5f) * 170, 600 - i / 4 * 300));

        var scene = Ui.Layer("Scene", [Ui.Image("Sea", ShowcaseTemplate.Backdrop), .. tiles, .. texts]);
        scene.SetParent(null, keepWorld: false);
        foreach (var (index, tile) in tiles.Index())
            tile.MoveBy(new(12, 20), 0.5f + index * 0.01f).Yoyo();
        return scene;
    }

    /// <summary>Copies ready-made rasters of the scene's pictures to whole pixels, and draws its ready-shaped texts.</summary>
    private sealed class DirectDrawing : IDisposable
    {
        private readonly Dictionary<Sprite, SKImage> _rasters = [];
        private readonly (SKImage Image, Vector2 Corner)[] _pictures;
        private readonly (SKTextBlob Blob, Vector2 Corner)[] _texts;
        private readonly SKPaint _ink = new() { Color = SKColors.White, IsAntialias = true };

        public DirectDrawing(Node scene)
        {
            using var file = typeof(Typeface).Assembly.GetManifestResourceStream("ExtraBold.ttf")!;
            using var font = new SKFont(SKTypeface.FromData(SKData.Create(file)), FontSize);
            _pictures = [.. scene.GetInTree<Image>().Select(image => (RasterOf(image.Sprite!), CornerOf(image.Node)))];
            _texts = [.. scene.GetInTree<RichText>().Select(text => (SKTextBlob.Create(text.Text, font)!, CornerOf(text.Node)))];
        }

        public void Draw(SKCanvas canvas)
        {
            foreach (var (image, corner) in _pictures)
                canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
            foreach (var (blob, corner) in _texts)
                canvas.DrawText(blob, corner.X, corner.Y, _ink);
        }

        public void Dispose()
        {
            foreach (var owned in (IDisposable[])[_ink, .. _rasters.Values, .. _texts.Select(text => text.Blob)])
                owned.Dispose();
        }

        private static Vector2 CornerOf(Node node) =>
            Vector2.Round(Stage.Current.Viewport.ToPixel(new(node.CanvasRect.Min.X, node.CanvasRect.Max.Y)));

        private SKImage RasterOf(Sprite sprite)
        {
            if (_rasters.TryGetValue(sprite, out var known))
                return known;

            using var surface = SKSurface.Create(new SKImageInfo((int)sprite.Size.X, (int)sprite.Size.Y));
            sprite.DrawInto(surface.Canvas, SKRect.Create(sprite.Size.X, sprite.Size.Y));
            return _rasters[sprite] = surface.Snapshot();
        }
    }
}
