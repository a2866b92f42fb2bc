using System.Diagnostics;
using Plomby.Game.Board.Layout;
using Plomby.Tools.Drive;
using Plomby.Tools.Drive.Bot;
using Plomby.Tools.Levels;
using SkiaSharp;

namespace Plomby.Tools.Bench;

/// <summary>
/// The real level screen with 150 tiles, drawn in software: with the board at rest, and busy, which is while a tile on it moves.
/// </summary>
public sealed class LevelBenchmark : IBenchmark
{
    private const int Level = 12;
    private const int SetUps = 11;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 600;

    /// <summary>Five layers of 30 tiles, every other one shifted by half a tile.</summary>
    private static readonly string s_layout = "types 10\n" + string.Concat(Enumerable.Range(0, 5).Select(layer =>
        layer % 2 == 0 ? Layer(columns: 6, rows: 5) : Layer(columns: 5, rows: 6)));

    public string Name => "level";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var data = new TempFolder();
        ToolProcess.Run(["profile", "--data-dir", data.Path, "--level", $"{Level}"]);
        using var driver = new Driver(new(data.Path) { Seed = 1 }, DateTimeOffset.Now);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        driver.Host.Session.Start();
        new PlayerBot(driver).Advance(Level);

        var board = BoardSight.Board!;
        board.pTileMap = LayoutConverter.Convert(LayoutText.Parse(s_layout));
        double setUp = MedianMilliseconds(SetUps, board.gameWindow.CreateTile, between: () => driver.Step());

        MedianMilliseconds(WarmUpFrames, Frame);
        double frame = MedianMilliseconds(MeasuredFrames, Frame);
        board.LitTiles[0].PlayTileTipAni(isAutoStop: false);
        double busyFrame = MedianMilliseconds(MeasuredFrames, Frame);
        return
        [
            ("level_frame_ms", frame),
            ("level_busy_frame_ms", busyFrame),
            ("level_setup_ms", setUp),
            ("rss_mb", Environment.WorkingSet / 1024.0 / 1024),
        ];

        void Frame()
        {
            // No idle hint is to start by itself.
            board.lastClickTime = Clock.Now;
            driver.Step();
            driver.Host.Session.Draw(surface.Canvas, Viewport.Fit(Screen.Width, Screen.Height));
        }
    }

    private static string Layer(int columns, int rows) =>
        "layer\n" + string.Concat(Enumerable.Repeat(string.Concat(Enumerable.Repeat("[]", columns)) + "\n", rows));

    private static double MedianMilliseconds(int runs, Action action, Action? between = null) => Enumerable.Range(0, runs)
        .Select(_ =>
        {
            between?.Invoke();
            long start = Stopwatch.GetTimestamp();
            action();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        })
        .Order()
        .ElementAt(runs / 2);
}
