namespace Plomby.Game.Flow.Rewards.Tips;

/// <summary>The bubble that shows what is inside a gift or a chest.</summary>
public sealed class ItemTipInBoxView : Component
{
    /// <summary>Shows goods for a few seconds. Without any it shows "?", and stays until its owner removes it.</summary>
    public void SetData(IReadOnlyList<RewardItemCfg>? rewards)
    {
        var secret = Node.Get<RichText>("TmpUnlockTip");
        secret.Node.Active = rewards is null or [];
        if (rewards is null or [])
        {
            secret.Text = "?";
            return;
        }

        GoodsTipRow.Fill(Node, rewards);
        Node.Get<Image>("HItems").Enabled = false;
        Node.DelayDo(GoodsTipRow.Seconds, Node.Destroy);
    }

    public float GetWidthOfBox() => Node.Size.X;
}
