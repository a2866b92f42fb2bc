/*
 * Fixes the addresses of one asset group as constants: a numbered series of heads, then single
 * entries. A constant's value is copied into the assembly that uses it when that is compiled, so
 * after a change here the dependent assemblies must be rebuilt too.
 */
namespace Plomby.Game.Constants.AssetNames;

/// <summary>The addresses of the asset group "lobby_setting".</summary>
public static class Lobby_setting
{
    public const string BundleName = "lobby_setting";

    /// <summary>
    /// The series runs from 0000 to 0026 without a gap, which makes 27 addresses. The number
    /// follows two underscores and is padded to four digits, so 7 gives "setting_head__0007"; code
    /// that builds an address from a number has to keep both.
    /// </summary>
    public const string SettingHead0000 = "setting_head__0000";
    public const string SettingHead0001 = "setting_head__0001";
    public const string SettingHead0002 = "setting_head__0002";
    public const string SettingHead0003 = "setting_head__0003";
    public const string SettingHead0004 = "setting_head__0004";
    public const string SettingHead0005 = "setting_head__0005";
    public const string SettingHead0006 = "setting_head__0006";
    public const string SettingHead0007 = "setting_head__0007";
    public const string SettingHead0008 = "setting_head__0008";
    public const string SettingHead0009 = "setting_head__0009";
    public const string SettingHead0010 = "setting_head__0010";
    public const string SettingHead0011 = "setting_head__0011";
    public const string SettingHead0012 = "setting_head__0012";
    public const string SettingHead0013 = "setting_head__0013";
    public const string SettingHead0014 = "setting_head__0014";
    public const string SettingHead0015 = "setting_head__0015";
    public const string SettingHead0016 = "setting_head__0016";
    public const string SettingHead0017 = "setting_head__0017";
    public const string SettingHead0018 = "setting_head__0018";
    public const string SettingHead0019 = "setting_head__0019";
    public const string SettingHead0020 = "setting_head__0020";
    public const string SettingHead0021 = "setting_head__0021";
    public const string SettingHead0022 = "setting_head__0022";
    public const string SettingHead0023 = "setting_head__0023";
    public const string SettingHead0024 = "setting_head__0024";
    public const string SettingHead0025 = "setting_head__0025";
    /// <summary>
    /// The last of the series, so a loop over the numbers ends at 26 inclusive.
    /// </summary>
    public const string SettingHead0026 = "setting_head__0026";
    /// <summary>
    /// This and the next three have one underscore after "setting" and no number, so they stand
    /// outside the series above.
    /// </summary>
    public const string SettingPopupHeadbg = "setting_popup_headbg";
    public const string SettingPopupHeadlock = "setting_popup_headlock";
    public const string SettingPopupHeadsecheck = "setting_popup_headsecheck";
    public const string SettingPopupHeadselect = "setting_popup_headselect";
    /// <summary>
    /// From here on the value equals the member name, capitals included.
    /// </summary>
    public const string DialogChangeHead = "DialogChangeHead";
    public const string DialogChangeNickName = "DialogChangeNickName";
    public const string DialogRateUsWarning = "DialogRateUsWarning";
    public const string RowHeader = "RowHeader";
}
