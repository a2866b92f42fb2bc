/*
 * Shows a claimed reward's picture and count, then lets the node's animator drive the rest: clip
 * events spawn the burst and finally destroy the node. Events are matched by the names of the
 * methods here, so renaming either method also changes the event that it answers to.
 */
namespace Plomby.Game.Flow.Rewards.Counters;

/// <summary>A reward that rises where it was claimed, bursts and removes itself. Its own clip sets the pace.</summary>
public sealed class NotFlyCollectRewardAni : Component
{
    private const float BurstScale = 100, BurstSeconds = 1.4f;
    private const int BurstOrder = 150;

    public void SetItemConfig(string sprite, int amount)
    {
        Node.Get<Image>("rewardImage").Show(sprite);
        // An amount of 0 or less leaves the label's text as it was.
        if (amount > 0)
            Node.Get<RichText>("rewardImage/txtNum").Text = $"+{amount}";
    }

    public void PlayParticle()
    {
        var burst = RewardAssets.Make("GoldCollect", Node).Scaled(BurstScale).Sorted(BurstOrder);
        burst.DelayDo(BurstSeconds, burst.Destroy);
    }

    public void OnFinished() => Node.Destroy();

    protected override void OnCreate() => Node.Get<Animator>().EventRaised += OnClipEvent;

    private void OnClipEvent(string name)
    {
        if (name == nameof(PlayParticle))
            PlayParticle();
        else if (name == nameof(OnFinished))
            OnFinished();
    }
}
