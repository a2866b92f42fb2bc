/*
 * Gives the sprite names in challenge pictures readable constants, which ChallengePictures hands
 * to AssetBundleCacheManager. The shared facing matters because FacingLeft and Reflected work by
 * mirroring, so a sprite drawn the other way would swim backwards. Some constants are also
 * compared by value, so two figures should not share a sprite name.
 */
namespace Plomby.Game.Activities.Challenge.Pictures;

/// <summary>The sprites that appear in challenge pictures. Those that face anywhere face right.</summary>
internal static class Figures
{
    public const string Anchor = "battle_icon_n_t009";
    public const string Angler = "battle_icon_n_t031";
    public const string BlueChest = "goods_6004";
    public const string Bubble = "bubble";
    /// <summary>
    /// Shore compares the floating figure with this one and draws it 130 wide instead of 190.
    /// </summary>
    public const string Buoy = "battle_icon_n_t017";
    public const string Clownfish = "battle_icon_n_t006";
    public const string Coconut = "battle_icon_n_t022";
    public const string Compass = "battle_icon_n_t043";
    public const string Conch = "battle_icon_n_t037";
    public const string Coral = "battle_icon_n_t008";
    /// <summary>
    /// One of four floor dwellers. SeaFloor leaves out the one that is the theme's find and places
    /// two neighbours from the rest.
    /// </summary>
    public const string Crab = "battle_icon_n_t001";
    public const string Dolphin = "battle_icon_n_t016";
    public const string Eel = "battle_icon_n_t038";
    public const string Flamingo = "battle_icon_n_t020";
    public const string Gift = "icon_gift";
    /// <summary>
    /// ClearOfSlivers leaves this sprite where it is, so it may cross the edges between fragments.
    /// </summary>
    public const string Glow = "glow";
    public const string Gull = "battle_icon_n_t033";
    public const string Hibiscus = "battle_icon_n_t029";
    public const string Iceberg = "battle_icon_n_t036";
    public const string Igloo = "battle_icon_n_t045";
    public const string Jellyfish = "battle_icon_n_t005";
    public const string Lighthouse = "battle_icon_n_t030";
    public const string Palm = "battle_icon_n_t014";
    public const string Parasol = "battle_icon_n_t012";
    public const string Penguin = "battle_icon_n_t013";
    public const string Pineapple = "battle_icon_n_t035";
    public const string PirateFlag = "battle_icon_n_t034";
    public const string Puffer = "battle_icon_n_t010";
    public const string Ray = "battle_icon_n_t023";
    public const string RedChest = "goods_6005";
    public const string RoyalChest = "goods_6006";
    public const string Sailboat = "battle_icon_n_t019";
    public const string Sandcastle = "battle_icon_n_t026";
    public const string Scallop = "trim_shell";
    public const string Seahorse = "battle_icon_n_t007";
    public const string Seal = "battle_icon_n_t028";
    public const string Shark = "battle_icon_n_t011";
    public const string Shrimp = "battle_icon_n_t024";
    public const string Sparkle = "sparkle";
    public const string Starfish = "battle_icon_n_t003";
    public const string Submarine = "battle_icon_n_t021";
    public const string Swordfish = "battle_icon_n_t041";
    public const string Turtle = "battle_icon_n_t004";
    public const string Urchin = "battle_icon_n_t040";
    public const string Walrus = "battle_icon_n_t042";
    /// <summary>
    /// On the sea floor the right weed spans 539 to 609. Only 9 of its 70 units pass the edge at
    /// 600, less than FairShare, so it moves 9 to the left.
    /// </summary>
    public const string Weed = "trim_weed";
    public const string Whale = "battle_icon_n_t002";
    public const string Wheel = "battle_icon_n_t015";
}
