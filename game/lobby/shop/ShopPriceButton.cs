/*
 * Shows and sells one store product. BindData stores the product id and ownership, and UpdateUI
 * picks one of three faces from them and the store's state: owned, priced or loading. OnStart
 * subscribes UpdateUI to the store's initialised event, which turns the spinner into a price.
 * Subclasses change the sprites and the tap through the virtual methods.
 */
namespace Plomby.Game.Lobby.Shop;

/// <summary>Sells one product: a spinner until the store is ready, then its price, or a note that the player owns it.</summary>
public class ShopPriceButton : Component
{
    private const string FontPlaceholder = "Rounded_Major 1 SDF";
    private const float TipTargetHeight = 80;

    private RichText _tmpPrice = null!;
    private Image? _image;
    private SmallLoading _smallLoading = null!;
    private string _iapId = "";

    public Action? OnTouchBuyBtnAction { get; set; }

    protected bool Purchased { get; private set; }

    /// <summary>
    /// The first call looks up the nodes and attaches the tap handler; later calls replace the data
    /// and redraw, so rebinding does not attach the handler twice.
    /// </summary>
    public void BindData(string iapId, bool purchased)
    {
        if (_image is null)
            SetUp();

        (_iapId, Purchased) = (iapId, purchased);
        UpdateUI();
    }

    protected virtual string GetNormalButtonSprite() => "shop_button";

    protected virtual string GetLoadingButtonSprite() => "shop_button003";

    protected virtual string GetPurchasedButtonSprite() => "shop_button003";

    protected virtual void OnBuyButtonClick()
    {
        if (Purchased)
            NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_TIP, "Already purchased!", 0f, TipTargetHeight);
        else
            IAPMgr.Instance.BuyProductID(_iapId);
    }

    protected override void OnStart() => this.Listen(NvBaseEventType.E_NOTIFY_GOOGLE_IAP_INITIALIZED, UpdateUI);

    private void SetUp()
    {
        _image = Node.Get<Image>();
        _tmpPrice = Node.Child("TmpPrice").GetOrAdd<RichText>();
        _tmpPrice.BindLocalFont();
        _smallLoading = Node.Child("SmallLoading").GetOrAdd<SmallLoading>();
        Node.OnTap(OnBuyButtonClick);
    }

    private void UpdateUI()
    {
        // The store's event can arrive before BindData has set up the nodes; BindData draws the
        // face itself later.
        if (_image is null)
            return;

        if (Purchased)
        {
            ShowFace(GetPurchasedButtonSprite(), "Dialog-Grey-Right-Button", TextStyles.Grey);
            _tmpPrice.BindLocal("shop_purchased");
        }
        else if (IAPMgr.Instance.IsInitialized)
        {
            ShowFace(GetNormalButtonSprite(), "Shop-Price", TextStyles.Gold);
            // A product that the store does not list keeps the caption it already has.
            if (IAPMgr.Instance.availableProducts.FirstOrDefault(product => product.id == _iapId) is { } offered)
                _tmpPrice.SetLocalWithString(offered.price);
        }
        else
        {
            _image.Sprite = AssetBundleCacheManager.Instance.GetSpriteSync(GetLoadingButtonSprite());
            _tmpPrice.Node.Active = false;
            _smallLoading.Open();
        }
    }

    private void ShowFace(string sprite, string material, TextStyle fallback)
    {
        var assets = AssetBundleCacheManager.Instance;
        _image!.Sprite = assets.GetSpriteSync(sprite);
        _tmpPrice.Node.Active = true;
        // The material's name becomes, for example, "Rounded_Major 1 SDF -Shop-Price"; if it is
        // not found, the plain style is used.
        _tmpPrice.Style = assets.GetFontMaterial($"{FontPlaceholder} -{material}", FontPlaceholder) ?? fallback;
        _smallLoading.Close();
    }
}
