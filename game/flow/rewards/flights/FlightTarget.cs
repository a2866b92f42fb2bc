using Plomby.Game.Constants.AssetNames;
using Plomby.Game.Flow.Rewards.Counters;

namespace Plomby.Game.Flow.Rewards.Flights;

/// <summary>The registered node that a flight aims at. Without one, flights leave by the bottom of the screen.</summary>
internal sealed class FlightTarget(EnumTransformName name)
{
    private const string ParticleName = "rewardParticle";
    private const float ParticleSeconds = 0.82f;

    private static readonly Vector2 Fallback = new(0, -5);

    private readonly Node? _node = TransformAssetManager.Instance.GetTransform(name);

    public Vector2 Position => _node?.WorldPosition ?? Fallback;

    /// <summary>Destroys an arrival's particle once it has played.</summary>
    public static void Retire(Node? particle) => particle.DelayDo(ParticleSeconds, () => particle?.Destroy());

    /// <summary>A size shrunk to the target's width, if that is smaller.</summary>
    public Vector2 Fit(Vector2 size) => _node is not null && _node.Size.X < size.X ? size * (_node.Size.X / size.X) : size;

    public void Bump()
    {
        if (_node.IsAlive())
            _node.GetOrAdd<PlayerAssetGotAnimation>().OnPlayerAssetArrive();
    }

    /// <summary>Plays the target's particle, which its arrivals share.</summary>
    public Node? Sparkle()
    {
        if (!_node.IsAlive())
            return null;

        var particle = _node.Find(ParticleName) ?? RewardAssets.Make(Common.GotPlayerAssetParticle, _node).Named(ParticleName);
        particle.PlayParticles();
        return particle;
    }
}
