/*
 * Holds one reward's id, count and grid place, and animates its node. Create makes the node, binds
 * picture and badge, and stores the id and count that CountUp and the delivery read later. One
 * floating sequence is kept at a time, and Clean kills it.
 */
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Flow.Rewards.Reveals;

/// <summary>One reward on show in a reveal.</summary>
public sealed class RewardDisplayItem : Component
{
    private const float FloatHeight = 2, FloatStepSeconds = 0.25f;
    private const int FloatLoops = 100;

    private TweenSequence? _floatSeq;

    public int DisplayRow { get; set; }

    public int DisplayCol { get; set; }

    public int ItemCount { get; set; }

    public int ItemId { get; set; }

    public void BindData(RewardItem reward)
    {
        // An id of 0 stands for no reward: the node is hidden and its picture and badge stay as
        // they were.
        Node.Active = reward.ItemId != 0;
        if (!Node.Active)
            return;

        Node.Get<Image>().Show(reward.ItemIconName);
        Node.Child("Image").Active = !string.IsNullOrEmpty(reward.ShowLocal);
        Node.Child("Image/TmpCount").GetOrAdd<RichText>().SetLocalWithString(reward.ShowLocal);
    }

    public void PlayFloatAnimation(float delayTime)
    {
        // Without this, an earlier sequence would go on moving the node alongside the new one.
        Clean();
        var step = new Vector2(0, Rng.Visual.Range(0, 2) == 0 ? -FloatHeight : FloatHeight);
        _floatSeq = Node.Sequence();
        // The four moves add up to zero, so a loop ends where it began: a step of 2 gives offsets
        // of 2, 0, -2 and 0. A loop takes 4 * 0.25 = 1 second.
        foreach (var move in (Vector2[])[step, -step, -step, step])
            _floatSeq.Append(Node.MoveBy(move, FloatStepSeconds));
        _floatSeq.Delayed(delayTime).Looped(FloatLoops);
    }

    /// <summary>Stops the floating.</summary>
    public void Clean()
    {
        _floatSeq?.Kill();
        _floatSeq = null;
    }

    internal static RewardDisplayItem Create(RewardItem reward, string name, Node parent)
    {
        var item = RewardAssets.Make(Common.RewardGoodsItem, parent).Named(name).GetOrAdd<RewardDisplayItem>();
        item.BindData(reward);
        (item.ItemId, item.ItemCount) = (reward.ItemId, reward.ItemCount);
        return item;
    }

    /// <summary>Counts from 0 up to <see cref="ItemCount"/>, and ends in a burst.</summary>
    internal void CountUp()
    {
        var label = Node.Child("TmpCount").Scaled(0.5f);
        var text = label.Get<RichText>();
        // Takes 0.1 + 0.8 + 0.1 = 1 second before the burst. The cast drops fractions, so 3.5
        // shows as 3.
        label.Sequence()
            .Append(label.ScaleTo(1.5f, 0.1f))
            .Append(Tween.Number(0, ItemCount, 0.8f, count => text.Text = $"{(int)count}"))
            .Append(label.ScaleTo(1, 0.1f))
            .Then(() => RewardAssets.Make(Common.Boostereffectbase, Node).Sorted(RevealOrder.BehindReward));
    }
}
