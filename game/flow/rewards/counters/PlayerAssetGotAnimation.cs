/*
 * Answers a landed reward by restarting a bump on its node. The running sequence is kept so that
 * the next arrival can replace it and a clean can kill it.
 */
namespace Plomby.Game.Flow.Rewards.Counters;

/// <summary>A flight target without a number: it only bumps.</summary>
public sealed class PlayerAssetGotAnimation : Component, IPlayerAssetTextGotAnimation
{
    private TweenSequence? _sequence;

    public void OnPlayerAssetArrive() => _sequence = CounterBump.Restart(Node, _sequence);

    public void OnClean() => _sequence?.Kill();

    public Vector2 GetTargetPlayerAssetIconSize() => Vector2.Zero;

    public void OnPlayerAssetFirstArrive(long amount, float seconds)
    {
    }

    public void UpdateUI()
    {
    }
}
