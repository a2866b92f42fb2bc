/*
 * Names the font asset group and the addresses of its font and styled variants. The constants drop
 * the shared "rounded_major 1 sdf" beginning, except the first, which is that beginning alone.
 */
namespace Plomby.Game.Constants.AssetNames;

/// <summary>The addresses of the asset group "english_font".</summary>
public static class English_font
{
    public const string BundleName = "english_font";

    public const string RoundedMajor1Sdf = "rounded_major 1 sdf";
    /// <summary>
    /// Capitals differ from entry to entry, and C# compares strings by case, so copy each value
    /// exactly, including the space before the hyphen and none after it.
    /// </summary>
    public const string DialogGreyRightButton = "Rounded_Major 1 SDF -Dialog-Grey-Right-Button";
    public const string LoadingBlue = "Rounded_Major 1 SDF -Loading-Blue";
    public const string LoadingPurple = "Rounded_Major 1 SDF -Loading-Purple";
    public const string LoadingRed = "Rounded_Major 1 SDF -Loading-Red";
    public const string Lobbylevel = "rounded_major 1 sdf -lobbylevel";
    public const string Navigation = "rounded_major 1 sdf -navigation";
    public const string Pagetitle = "rounded_major 1 sdf -pagetitle";
    public const string SettingButton = "rounded_major 1 sdf -setting-button";
    public const string SettingNickname = "rounded_major 1 sdf -setting-nickname";
    public const string SettingToggleOff = "rounded_major 1 sdf -setting-toggle-off";
    public const string SettingToggleOn = "rounded_major 1 sdf -setting-toggle-on";
    public const string SettingToggleTitle = "rounded_major 1 sdf -setting-toggle-title";
    /// <summary>
    /// Begins with the whole of the ShopDesc address below, so a prefix match on that one would
    /// find both.
    /// </summary>
    public const string ShopDescYellow = "Rounded_Major 1 SDF -Shop-Desc-Yellow";
    public const string ShopDesc = "Rounded_Major 1 SDF -Shop-Desc";
    public const string ShopNumber = "rounded_major 1 sdf -shop-number";
    public const string ShopPackDescOnce = "rounded_major 1 sdf -shop-pack-desc-once";
    public const string ShopPrice = "Rounded_Major 1 SDF -Shop-Price";
}
