using System.Diagnostics;
using Plomby.Desktop;
using Plomby.Engine.Drawing.Software;
using Plomby.Tools.Drive;
using SkiaSharp;

namespace Plomby.Tools.Bench;

/// <summary>The real game of a player who has reached a level, drawn in software after every step as the window would.</summary>
internal sealed class TimedGame : Driver
{
    private readonly TempFolder _data;
    private readonly LinedPixels _frame = new(new SKImageInfo(Screen.Width, Screen.Height));
    private List<double>? _frames;

    /// <summary>Starts it, and waits out the warm-up as a player's first seconds would.</summary>
    public TimedGame(int level) : this(SavesAt(level))
    {
    }

    private TimedGame(TempFolder data) : base(new(data.Path) { Seed = 1 }, new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero))
    {
        _data = data;
        Host.Session.Start();
        WarmUp.Start().Wait();
    }

    /// <summary>The milliseconds that each frame of the action takes.</summary>
    public List<double> FramesOf(Action action)
    {
        var frames = _frames = [];
        action();
        _frames = null;
        return frames;
    }

    public override void Step(int count = 1)
    {
        while (count-- > 0)
        {
            var start = Stopwatch.GetTimestamp();
            Host.Step();
            if (Stage.NeedsDraw)
                Host.Session.Refresh(_frame.Canvas, Viewport.Fit(Screen.Width, Screen.Height), afresh: false);
            _frames?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        _frame.Dispose();
        _data.Dispose();
    }

    private static TempFolder SavesAt(int level)
    {
        var data = new TempFolder();
        ToolProcess.Run(["profile", "--data-dir", data.Path, "--level", $"{level}"]);
        return data;
    }
}
