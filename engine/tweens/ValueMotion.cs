namespace Plomby.Engine.Tweens;

/// <summary>Takes a value from what it is when the motion starts to an end that may depend on that.</summary>
internal sealed class ValueMotion<T>(
    Node? target, float seconds, Func<T> read, Action<T> write, Func<T, T> endOf, Func<T, T, float, T> blend)
    : Motion(target, seconds) where T : struct
{
    private T _start;
    private T _end;

    private protected override void Begin()
    {
        _start = read();
        _end = endOf(_start);
    }

    private protected override void Apply(float progress) => write(progress switch
    {
        0 => _start,
        1 => _end,
        _ => blend(_start, _end, progress),
    });
}
