namespace Plomby.Engine.Tweens;

/// <summary>A way through points, travelled at an even pace. It sets out from where the node is at the start.</summary>
public sealed class TweenPath
{
    private const int SplineSamples = 10;
    private const int BezierSamples = 32;

    private readonly Func<Vector2, Vector2[]> _trace;

    private TweenPath(Func<Vector2, Vector2[]> trace, int samplesPerLeg)
    {
        _trace = trace;
        SamplesPerLeg = samplesPerLeg;
    }

    internal int SamplesPerLeg { get; }

    /// <summary>Straight segments.</summary>
    public static TweenPath Straight(params IEnumerable<Vector2> points)
    {
        Vector2[] stops = [.. points];
        return new TweenPath(start => [start, .. stops], 1);
    }

    /// <summary>A Catmull-Rom curve, which passes through every point.</summary>
    public static TweenPath Smooth(params IEnumerable<Vector2> points)
    {
        Vector2[] stops = [.. points];
        return new TweenPath(start => TraceSpline([start, .. stops]), SplineSamples);
    }

    /// <summary>A cubic Bezier curve.</summary>
    public static TweenPath Bezier(Vector2 firstControl, Vector2 secondControl, Vector2 end) =>
        new(start => TraceBezier(start, firstControl, secondControl, end), BezierSamples);

    /// <summary>The path as a line of short segments, the start and the exact end included.</summary>
    internal Vector2[] Trace(Vector2 start) => _trace(start);

    private static Vector2[] TraceBezier(Vector2 start, Vector2 first, Vector2 second, Vector2 end)
    {
        var line = new Vector2[BezierSamples + 1];
        for (var i = 0; i < line.Length; i++)
        {
            float t = (float)i / BezierSamples, u = 1 - t;
            line[i] = u * u * u * start + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * end;
        }

        return line;
    }

    private static Vector2[] TraceSpline(Vector2[] stops)
    {
        var line = new Vector2[(stops.Length - 1) * SplineSamples + 1];
        for (var i = 0; i < line.Length - 1; i++)
        {
            var leg = i / SplineSamples;
            Vector2 from = stops[leg], to = stops[leg + 1];
            Vector2 before = stops[Math.Max(leg - 1, 0)], after = stops[Math.Min(leg + 2, stops.Length - 1)];

            // Between two equal stops the curve would otherwise tie a small knot.
            line[i] = Vector2.DistanceSquared(from, to) < 1e-8f
                ? from
                : CatmullRom(before, from, to, after, (float)(i % SplineSamples) / SplineSamples);
        }

        line[^1] = stops[^1];
        return line;
    }

    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
