using Plomby.Game.Constants.AssetNames;
using Plomby.Game.Flow.Rewards.Counters;

namespace Plomby.Game.Flow.Rewards.Flights;

/// <summary>
/// The registered node that a flight aims at, while it is shown on the screen. Without one, a flight ends on the screen's
/// start button, which takes rewards that have no counter of their own, or else at the top of the screen: never off it.
/// </summary>
internal sealed class FlightTarget(EnumTransformName name)
{
    private const string ParticleName = "rewardParticle";
    private const float ParticleSeconds = 0.82f;

    /// <summary>The middle of the screen's top, clear of its edge, in world units.</summary>
    private static readonly Vector2 CentreTop = new(0, 4);

    private readonly Node? _node = Shown(name);

    public Vector2 Position =>
        (_node ?? Shown(EnumTransformName.GameStartButton))?.WorldPosition ?? CentreTop;

    private static Node? Shown(EnumTransformName name) =>
        TransformAssetManager.Instance.GetTransform(name) is { IsActiveInTree: true } node && node.IsAlive()
            && Screen.Bounds.Contains(node.CanvasPosition)
            ? node
            : null;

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
