namespace Plomby.Game.Flow.Rewards.Tips;

/// <summary>The bubble that shows what is inside a gift or a chest.</summary>
public sealed class ItemTipInBoxView : Component
{
    private const float SecretWidth = 240, SecretTextSize = 30;

    /// <summary>Leaves room above the bubble for its arrow.</summary>
    private const float BelowPivot = 1.2f;

    /// <summary>
    /// Shows goods for a few seconds. Without any it says in words that the gift is a surprise, and stays until its owner
    /// removes it.
    /// </summary>
    public void SetData(IReadOnlyList<RewardItemCfg>? rewards)
    {
        var secret = Node.Get<RichText>("TmpUnlockTip");
        secret.Node.Active = rewards is null or [];
        if (rewards is null or [])
        {
            Node.Size = Node.Size with { X = SecretWidth };
            secret.FontSize = SecretTextSize;
            secret.BindLocal("gift_surprise");
            return;
        }

        GoodsTipRow.Fill(Node, rewards);
        Node.Get<Image>("HItems").Enabled = false;
        Node.DelayDo(GoodsTipRow.Seconds, Node.Destroy);
    }

    public float GetWidthOfBox() => Node.Size.X;

    /// <summary>Hangs the bubble below a point, its arrow pointing up at it, for a gift with no room above.</summary>
    public void HangBelow(Vector2 canvasPoint)
    {
        Node.Pivot = Node.Pivot with { Y = BelowPivot };
        Node.CanvasPosition = Node.CanvasPosition with { Y = canvasPoint.Y };
        var arrow = Node.Child("arrow");
        arrow.AnchorMin = arrow.AnchorMax = Alignment.Top.Fraction();
        arrow.AnchoredPosition = arrow.AnchoredPosition with { Y = 6 };
        arrow.Rotation = 180;
    }
}
