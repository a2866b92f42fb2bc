/*
 * Fixes the addresses of one asset group as constants, with BundleName for the group itself.
 */
namespace Plomby.Game.Constants.AssetNames;

/// <summary>The addresses of the asset group "shop".</summary>
public static class Shop
{
    public const string BundleName = "shop";

    public const string ShopButton = "shop_button";
    /// <summary>
    /// The number follows without an underscore and keeps its leading zeros.
    /// </summary>
    public const string ShopButton003 = "shop_button003";
    public const string AdPack = "AdPack";
    public const string CoinPack = "CoinPack";
    public const string DialogShopNoAd = "DialogShopNoAd";
    public const string ShopPage = "ShopPage";
    public const string ShopPopup = "ShopPopup";
}
