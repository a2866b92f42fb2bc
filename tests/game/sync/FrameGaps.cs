using System.Diagnostics;

namespace Plomby.Tests.Game.Sync;

/// <summary>Measures the wall time between one frame's update and the next: what a player sees as a stalled frame.</summary>
internal sealed class FrameGaps : Component
{
    private long _lastUpdate;

    public TimeSpan Longest { get; private set; }

    /// <summary>Watches every frame from now on, across scenes.</summary>
    public static FrameGaps Watch(TestStage stage)
    {
        var node = stage.Show(new Node(nameof(FrameGaps)));
        Scenes.KeepAcrossScenes(node);
        return node.Add<FrameGaps>();
    }

    protected override void OnUpdate()
    {
        var now = Stopwatch.GetTimestamp();
        if (_lastUpdate != 0 && Stopwatch.GetElapsedTime(_lastUpdate, now) is var gap && gap > Longest)
            Longest = gap;
        _lastUpdate = now;
    }
}
