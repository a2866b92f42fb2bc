namespace Plomby.Game.Activities.Offers;

/// <summary>A dialog that offers the goods on its <see cref="GoodsSlots.Tray"/>, and closes once they are collected.</summary>
public abstract class GoodsOfferDialog : Popup3Base
{
    private const float LingerSeconds = 1;

    private Node Tray => Content.Child("ItemBg");

    /// <summary>Makes the offer look taken while its goods are collected.</summary>
    protected virtual void ShowBought()
    {
    }

    protected void ShowGoods(IReadOnlyList<RewardItemCfg> goods) => GoodsSlots.FillTray(Tray, goods);

    /// <summary>Presents goods that have been granted. Meanwhile the offer cannot be taken up again.</summary>
    protected async Task CollectAndClose(IEnumerable<RewardItemCfg> goods)
    {
        foreach (var button in Content.GetInTree<Button>(includeHidden: true).Where(button => button != _closeButton))
            button.Interactable = false;
        ShowBought();

        await AnimationZarroManager.Instance.PlayCollectionItemWithoutFlying(Tray, goods);
        await Wait.Seconds(LingerSeconds, Lifetime);
        Close();
    }
}
