using Plomby.Proto.Link;

namespace Plomby.Game.Board.Difficulty;

/// <summary>
/// A level's record for the difficulty service while it grows. Every step but the last is kept as the text it takes in
/// the record, since a level of many actions holds thousands of small messages otherwise, and each young collection of
/// the level would copy them; and the end of the level would write them all at once.
/// </summary>
public sealed class BehaviorRecord(int level, float diff, int maxCard)
{
    private readonly List<byte[]> _written = [];
    private ZDUserBehavior? _last;

    public int Count => _written.Count + (_last is null ? 0 : 1);

    /// <summary>The step that the next ones follow, which stays open for <see cref="End"/>.</summary>
    public void Add(ZDUserBehavior step)
    {
        Close();
        _last = step;
    }

    /// <summary>Marks the last step as the end of a play, finished or not. Steps after a revive follow it.</summary>
    public void End(bool finished)
    {
        if (_last is null)
            return;

        _last.Done = true;
        _last.Finish = finished;
        Close();
    }

    /// <summary>The whole record, as the service reads it.</summary>
    public string Text()
    {
        Close();
        return AiJson.WriteRecord(_written, level, diff, maxCard);
    }

    private void Close()
    {
        if (_last is not null)
            _written.Add(AiJson.WriteStep(_last));
        _last = null;
    }
}
