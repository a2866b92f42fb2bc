/*
 * Names the asset group of shared pictures and the address of each picture listed, so that code
 * refers to a constant and a mistyped name fails to compile. The constants only mirror the
 * strings: the address is the value, with its own spelling and underscores, and it has to match
 * the asset exactly.
 */
namespace Plomby.Game.Constants.AssetNames;

/// <summary>The addresses of the asset group "common_images".</summary>
public static class Common_images
{
    public const string BundleName = "common_images";

    /// <summary>
    /// The loading pictures come in pairs, a "bg" and a "fish" under the same number from 0 to 2.
    /// </summary>
    public const string Loading0Bg = "loading_0_bg";
    public const string Loading0Fish = "loading_0_fish";
    public const string Loading1Bg = "loading_1_bg";
    public const string Loading1Fish = "loading_1_fish";
    public const string Loading2Bg = "loading_2_bg";
    public const string Loading2Fish = "loading_2_fish";
    /// <summary>
    /// In the "goods_" names that end in four digits, the digits are an id from GoodsIDs: 2001 is
    /// EighthSpaceId and 2011 is EighthSpaceInfiniteId. The word before them varies, so an address
    /// can't be built from the id alone.
    /// </summary>
    public const string Goods8thSpace2001 = "goods_8th_space_2001";
    public const string Goods8thSpace2011 = "goods_8th_space_2011";
    /// <summary>
    /// The names without digits are addresses of their own, not short forms: "goods_coin" and
    /// "goods_coin_1001" are two entries.
    /// </summary>
    public const string GoodsCoin = "goods_coin";
    public const string GoodsCoin1001 = "goods_coin_1001";
    public const string GoodsDice = "goods_dice";
    public const string GoodsDice3004 = "goods_dice_3004";
    public const string GoodsGourglass = "goods_gourglass";
    public const string GoodsGourglass3001 = "goods_gourglass_3001";
    public const string GoodsIcon = "goods_icon";
    /// <summary>
    /// The value says "lefe", and 1012 is LifeInfiniteId. Correcting the spelling here alone would
    /// break the match with the asset.
    /// </summary>
    public const string GoodsLefeInfinite1012 = "goods_lefe_infinite_1012";
    public const string GoodsLife = "goods_life";
    public const string GoodsLife1002 = "goods_life_1002";
    /// <summary>
    /// Spelled "magent" in both constant and value; 2002 is MagnetId and 2012 below is
    /// MagnetInfiniteId.
    /// </summary>
    public const string GoodsMagent2002 = "goods_magent_2002";
    public const string GoodsMagent2012 = "goods_magent_2012";
    public const string GoodsMagicGlove = "goods_magic_glove";
    public const string GoodsMagicGlove3003 = "goods_magic_glove_3003";
    public const string GoodsMagicHat2003 = "goods_magic_hat_2003";
    public const string GoodsMagicHat2013 = "goods_magic_hat_2013";
    public const string GoodsMagicWand = "goods_magic_wand";
    public const string GoodsMagicWand3002 = "goods_magic_wand_3002";
    public const string GoodsPearl1003 = "goods_pearl_1003";
    public const string StageAds4001 = "stage_ads_4001";
    public const string StageGold1001 = "stage_gold_1001";
    public const string StageGold2001 = "stage_gold_2001";
    public const string StageGold3001 = "stage_gold_3001";
    public const string StageIcon10001 = "stage_icon_10001";
    /// <summary>
    /// The shells come in three colours, each numbered 001 to 003.
    /// </summary>
    public const string PopupBlueShell001 = "popup_blue_shell001";
    public const string PopupBlueShell002 = "popup_blue_shell002";
    public const string PopupBlueShell003 = "popup_blue_shell003";
    public const string PopupPurpleShell001 = "popup_purple_shell001";
    public const string PopupPurpleShell002 = "popup_purple_shell002";
    public const string PopupPurpleShell003 = "popup_purple_shell003";
    public const string PopupRedShell001 = "popup_red_shell001";
    public const string PopupRedShell002 = "popup_red_shell002";
    public const string PopupRedShell003 = "popup_red_shell003";
    /// <summary>
    /// The endings 6001 to 6006 are the chest ids in GoodsIDs, from InitialChest to
    /// PurpleGoldChest.
    /// </summary>
    public const string MainHuodongChest6001 = "main_huodong_chest_6001";
    public const string MainHuodongChest6002 = "main_huodong_chest_6002";
    public const string MainHuodongChest6003 = "main_huodong_chest_6003";
    public const string MainHuodongChest6004 = "main_huodong_chest_6004";
    public const string MainHuodongChest6005 = "main_huodong_chest_6005";
    public const string MainHuodongChest6006 = "main_huodong_chest_6006";
    public const string PopupIcon005 = "popup_icon_005";
    public const string ShopList001 = "shop_list_001";
    public const string ShopList002 = "shop_list_002";
    public const string ShopListLight001 = "shop_list_light001";
    public const string ShopListLight002 = "shop_list_light002";
    public const string NoImage = "no_image";
    public const string ContestRankMe = "contest_rank_me";
    public const string ContestHeadBg1 = "contest_head_bg1";
    public const string ContestHeadBg2 = "contest_head_bg2";
    public const string ContestNoReward = "contest_no_reward";
    public const string MainHongdian = "main_hongdian";
}
