using Plomby.Game.Activities.Offers;

namespace Plomby.Game.Activities.Jungle;

/// <summary>One step of the ladder: its goods, and the button that takes or buys them.</summary>
public sealed class JungleTreasureItemView : Component
{
    private const float LockedAlpha = 0.6f;

    private JungleItemData _itemData = new();

    /// <summary>Gets the step and its drop package.</summary>
    public Action<int, int>? OnPrepareToTakeIt { get; set; }

    /// <summary>Gets the step, its drop package and its store product.</summary>
    public Action<int, int, string>? OnPrepareToBuyIt { get; set; }

    public Func<int, bool>? CheckToOperateIt { get; set; }

    private List<RewardItemCfg> Rewards => _itemData.Rewards ?? [];

    private Node Padlock => Node.Child("btnBuy/lockImg");

    public void SetData(JungleItemData data)
    {
        _itemData = data;
        ShowGoods(Node.Child("itemBg"));
        Padlock.Active = data.IsLocked;

        // A step that waits for the one above it shows as shut: a grey button and its goods in shade.
        var button = Node.Child("btnBuy").Repainted(data.IsLocked ? Hue.Grey : Hue.Green);
        Node.Child("itemBg").Alpha = data.IsLocked ? LockedAlpha : 1;
        var caption = button.Get<RichText>("text");
        if (string.IsNullOrEmpty(data.Iapid))
        {
            button.OnTap(OnTakeItemDirectly);
            caption.BindLocal(data.ButtonLocal ?? "free");
            Node.Get<Image>("itemBg").Show("LadderGift_Bg_Blue");
        }
        else
        {
            button.OnTap(OnBuyItem);
            caption.SetLocalWithString(data.ButtonLocal ?? "");
        }
    }

    public void OnBuyItem() =>
        IfUnlocked(() => OnPrepareToBuyIt?.Invoke(_itemData.DataConfigId, _itemData.RewardDropId, _itemData.Iapid!));

    public void OnTakeItemDirectly() =>
        IfUnlocked(() => OnPrepareToTakeIt?.Invoke(_itemData.DataConfigId, _itemData.RewardDropId));

    public Task PlayGotItemAnimation() => AnimationZarroManager.Instance.PlayCollectionItemWithoutFlying(Node, Rewards);

    private void ShowGoods(Node board)
    {
        if (Rewards.Count <= GoodsSlots.MostShown)
        {
            GoodsSlots.Fill(board, "item", Rewards);
            return;
        }

        board.Get<Image>("item1").Show("flop_box_003");
        board.Child("item1/TextPro").Active = false;
    }

    private void IfUnlocked(Action take)
    {
        if (CheckToOperateIt?.Invoke(_itemData.DataConfigId) != false)
        {
            take();
            return;
        }

        Padlock.Sequence()
            .Append(Padlock.ScaleTo(1.3f, 0.3f))
            .Append(Padlock.ScaleTo(0.9f, 0.3f))
            .Append(Padlock.ScaleTo(1, 0.1f));
    }
}
