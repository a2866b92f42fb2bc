/*
 * Hands out a task per wait from Add and settles it from Poll, where awaiting code can resume
 * inline and add further waits.
 */
namespace Plomby.Engine.Timing;

/// <summary>Waits that are tested once a step, in the order in which they began.</summary>
internal sealed class WaitQueue
{
    private readonly List<Entry> _entries = [];

    public Task Add(Func<bool> isOver, CancellationToken token, bool conditionFirst = false)
    {
        var entry = new Entry(isOver, conditionFirst, token);
        _entries.Add(entry);
        return entry.Task;
    }

    public void Poll()
    {
        // The count is fixed first: a wait added during the loop lands behind it and is tested
        // from the next poll on.
        var (polled, kept) = (_entries.Count, 0);
        for (var i = 0; i < polled; i++)
        {
            var entry = _entries[i];
            if (!entry.TryFinish())
                _entries[kept++] = entry;
        }

        _entries.RemoveRange(kept, polled - kept);
    }

    private sealed class Entry(Func<bool> isOver, bool conditionFirst, CancellationToken token) : TaskCompletionSource
    {
        public bool TryFinish()
        {
            try
            {
                // A cancelled token skips the test unless conditionFirst is set; then a condition
                // that holds still ends the wait as a success.
                if ((conditionFirst || !token.IsCancellationRequested) && isOver())
                    return TrySetResult();
            }
            catch (Exception error)
            {
                return TrySetException(error);
            }

            return token.IsCancellationRequested && TrySetCanceled(token);
        }
    }
}
