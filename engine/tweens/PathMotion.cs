/*
 * Traces the path once, when the tween begins, and sums its segment lengths, so that Apply can
 * turn progress into a distance and keep the pace even.
 */
namespace Plomby.Engine.Tweens;

/// <summary>Moves a position along a <see cref="TweenPath"/>.</summary>
internal sealed class PathMotion(
    Node target, float seconds, TweenPath path, Func<Vector2> read, Action<Vector2> write, Action<int>? pointReached)
    : Motion(target, seconds)
{
    private Vector2[] _line = [];
    private float[] _distances = [];
    private int _pointsReached;

    private protected override void Begin()
    {
        _line = path.Trace(read());
        _distances = new float[_line.Length];
        for (var i = 1; i < _line.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(_line[i - 1], _line[i]);
    }

    /// <summary>
    /// Each forward loop reports the points again; a yoyo's way back reports none, since the count
    /// does not fall.
    /// </summary>
    private protected override void Rewind() => _pointsReached = 0;

    private protected override void Apply(float progress)
    {
        var distance = Math.Clamp(progress, 0, 1) * _distances[^1];
        var passed = 0;
        // Stepping over equal distances skips zero-length segments, so PointAfter never divides by
        // zero.
        while (passed + 1 < _line.Length && _distances[passed + 1] <= distance)
            passed++;

        write(passed + 1 == _line.Length ? _line[^1] : PointAfter(passed, distance));
        // With 10 samples to a leg, passed = 25 means two points reached, indexes 0 and 1.
        while (_pointsReached < passed / path.SamplesPerLeg)
        {
            var point = _pointsReached++;
            pointReached?.Invoke(point);
        }
    }

    private Vector2 PointAfter(int index, float distance)
    {
        var share = (distance - _distances[index]) / (_distances[index + 1] - _distances[index]);
        return Vector2.Lerp(_line[index], _line[index + 1], share);
    }
}
