/*
 * Log entries are queued as they are written and reach the text only in OnUpdate. Log.Written may
 * therefore be raised on any thread, while the nodes are touched only during the update.
 */
using System.Collections.Concurrent;

namespace Plomby.Game.Development.Checks;

/// <summary>Shows the end of the log in a text under a <see cref="TextScroller"/>.</summary>
public sealed class LogView : Component
{
    private const int KeptEntries = 30, LongestEntry = 400;

    private readonly ConcurrentQueue<LogEntry> _arrived = new();
    private readonly List<string> _lines = [];

    protected override void OnCreate() => Log.Written += _arrived.Enqueue;

    protected override void OnDestroy() => Log.Written -= _arrived.Enqueue;

    protected override void OnUpdate()
    {
        if (_arrived.IsEmpty)
            return;

        while (_arrived.TryDequeue(out var entry))
            _lines.Add(Line(entry));
        // With 33 lines the 3 oldest go; below 30 the count is held at 0, since a negative one
        // would throw.
        _lines.RemoveRange(0, Math.Max(0, _lines.Count - KeptEntries));
        Node.Get<RichText>().Text = string.Join('\n', _lines);
        // ScrollBy clamps the distance, so the largest float lands exactly on the newest line.
        Node.Parent!.Get<TextScroller>().ScrollBy(float.MaxValue);
    }

    private static string Line(LogEntry entry)
    {
        var text = entry.Message.Length > LongestEntry ? entry.Message[..LongestEntry] + "…" : entry.Message;
        return entry.Level >= LogLevel.Warning ? $"<color=#ffe465>{text}</color>" : text;
    }
}
