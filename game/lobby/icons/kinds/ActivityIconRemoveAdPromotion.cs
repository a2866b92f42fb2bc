/*
 * Gives the no-ads offer its picture and caption, and removes the icon when its pack is bought.
 */
namespace Plomby.Game.Lobby.Icons.Kinds;

/// <summary>Offers the no-ads pack until it is bought.</summary>
public sealed class ActivityIconRemoveAdPromotion : ActivityIconPresent
{
    private const string ProductId = "plomby.removeadspack231117";

    protected override void OnStart()
    {
        View.ShowPicture("Main_RemoveAds");
        View.Label.BindLocal("shop_removead");
        View.RedDot.Active = false;
        this.Listen<string>(NvBaseEventType.E_NOTIFY_PURCHASE_SUCCEED, OnPurchaseSucceed);
    }

    private void OnPurchaseSucceed(string productId)
    {
        // The event reports purchases by product id, so other products must leave the icon alone.
        if (productId == ProductId)
            Node.Destroy();
    }
}
