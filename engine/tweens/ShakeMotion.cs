/*
 * Draws its random stops once, when the tween begins, and then slides from one to the next in
 * equal shares of progress, so later loops repeat the same jolts.
 */
namespace Plomby.Engine.Tweens;

/// <summary>Jolts a node to and fro, less and less, and leaves it exactly where it was.</summary>
internal sealed class ShakeMotion(Node node, float seconds, Vector2 strength, int joltsPerSecond) : Motion(node, seconds)
{
    private const int FewestJolts = 2;
    private const float WeakestJolt = 0.6f;

    private Vector2[] _stops = [];

    private protected override void Begin()
    {
        var jolts = Math.Max(FewestJolts, (int)(joltsPerSecond * LoopSeconds));
        var rest = Target!.LocalPosition;
        // The two extra stops hold the rest position at both ends: 0.5 s at 10 jolts a second
        // gives 5 jolts and 7 stops, with fades from 1 down to 0.2.
        _stops = new Vector2[jolts + 2];
        _stops[0] = _stops[^1] = rest;
        for (var i = 0; i < jolts; i++)
        {
            float side = i % 2 == 0 ? 1 : -1;
            var fade = 1 - (float)i / jolts;
            _stops[i + 1] = rest + side * fade * strength * new Vector2(RandomForce(), RandomForce());
        }
    }

    private protected override void Apply(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (_stops.Length - 1);
        var stop = (int)position;
        // At progress 1, stop is the last index and has no successor, so the rest position is
        // written unblended.
        Target!.LocalPosition =
            stop + 1 == _stops.Length ? _stops[^1] : Vector2.Lerp(_stops[stop], _stops[stop + 1], position - stop);
    }

    private static float RandomForce() => Rng.Visual.Range(WeakestJolt, 1);
}
