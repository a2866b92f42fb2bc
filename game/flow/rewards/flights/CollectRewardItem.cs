namespace Plomby.Game.Flow.Rewards.Flights;

/// <summary>One reward in the dialog of collected rewards, from its entrance to its flight to a prop's button.</summary>
public sealed class CollectRewardItem : Component
{
    private const float EnterSeconds = 0.4f, EnterScale = 0.6f;

    private Image image_icon = null!;
    private RichText text_count = null!;
    private Node object_countRoot = null!;

    public RewardItemCfg rewardItemCfg { get; private set; } = new();

    /// <summary>Shows a reward and moves it to a point in its parent. Returns how many seconds that takes.</summary>
    public float InitUI(RewardItemCfg reward, Vector2 end)
    {
        rewardItemCfg = reward;
        image_icon.Show(RewardAssets.IconOf(reward.GoodsId));
        ShowCount(times: 1);
        object_countRoot.Active = reward.Num > 1;
        Node.MoveAlong(Flight.RunUp(Node.LocalPosition, end), EnterSeconds).Eased(Ease.InCubic);
        Node.Scaled(EnterScale).ScaleTo(1, EnterSeconds).Linear();
        return EnterSeconds;
    }

    /// <summary>Shows the count multiplied.</summary>
    public void RewardTimesAni(int times)
    {
        if (rewardItemCfg.Num == 1)
        {
            object_countRoot.Active = true;
            ShowCount(times);
            object_countRoot.Scaled(0).ScaleTo(1, 1).Linear();
            return;
        }

        Node.Sequence()
            .Append(object_countRoot.ScaleTo(1.2f, 0.6f).Linear())
            .Append(object_countRoot.ScaleTo(1, 0.4f).Linear())
            .Then(() => ShowCount(times));
    }

    /// <summary>Flies a prop to its button and fades anything else. Returns how many seconds that takes.</summary>
    public float MovePropPos()
    {
        PropDelivery.Send(Node, rewardItemCfg.GoodsId);
        return PropDelivery.Seconds;
    }

    protected override void OnCreate()
    {
        image_icon = Node.Get<Image>();
        object_countRoot = Node.Child("Image");
        text_count = Node.Get<RichText>("Image/count");
    }

    private void ShowCount(int times) => text_count.Text = $"{rewardItemCfg.Num * times}";
}
