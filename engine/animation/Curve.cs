namespace Plomby.Engine.Animation;

/// <summary>A value over time, through keys in rising order of time. It is smooth and never overshoots a key.</summary>
public sealed class Curve
{
    private readonly Key[] _keys;
    private readonly float[] _slopes;
    private readonly bool _repeats;

    /// <summary>A curve that holds its first value before the first key and its last after the last.</summary>
    public Curve(params Key[] keys) : this(keys, joinsEnds: false, repeats: false) { }

    internal Curve(Key[] keys, bool joinsEnds, bool repeats)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new ArgumentException("A curve needs keys, in rising order of time.", nameof(keys));

        _keys = keys;
        _repeats = repeats && keys[^1].Time > keys[0].Time;
        _slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            _slopes[i] = SlopeBetween(i - 1, i);
        if (joinsEnds && keys.Length > 1)
            _slopes[0] = _slopes[^1] = SlopeBetween(keys.Length - 2, 0);
    }

    /// <summary>A curve that starts over after its last key.</summary>
    public static Curve Repeating(params Key[] keys) => new(keys, joinsEnds: true, repeats: true);

    /// <summary>A curve through values spread evenly from time 0 to time 1.</summary>
    public static Curve Through(params float[] values) => new(Spread(values, 1));

    public float Evaluate(float time)
    {
        if (_repeats)
        {
            var period = _keys[^1].Time - _keys[0].Time;
            time -= MathF.Floor((time - _keys[0].Time) / period) * period;
        }

        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        return next == 0 ? _keys[0].Value : next == _keys.Length ? _keys[^1].Value : Interpolate(next - 1, time);
    }

    internal static Key[] Spread(float[] values, float seconds) =>
        [.. values.Select((value, i) => new Key(seconds * ((float)i / Math.Max(1, values.Length - 1)), value))];

    private float Interpolate(int segment, float time)
    {
        Key from = _keys[segment], to = _keys[segment + 1];
        float length = to.Time - from.Time, t = (time - from.Time) / length;
        if (to.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, ease.Apply(t));

        var bend = length * t * (1 - t) * (_slopes[segment] * (1 - t) - _slopes[segment + 1] * t);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    /// <summary>The harmonic mean of two segments' slopes, and flat at a turning point, which rules out overshoot.</summary>
    private float SlopeBetween(int before, int after)
    {
        float a = SlopeOf(before), b = SlopeOf(after);
        return a * b > 0 ? 2 * a * b / (a + b) : 0;
    }

    private float SlopeOf(int segment)
    {
        Key from = _keys[segment], to = _keys[segment + 1];
        return to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;
    }
}
