/*
 * Gives compile-time names to the addresses of one asset group, so that a misspelt member fails
 * the build instead of a lookup at run time; BundleName names the group itself and not an asset in
 * it.
 */
namespace Plomby.Game.Constants.AssetNames;

/// <summary>The addresses of the asset group "game_effect".</summary>
public static class Game_effect
{
    public const string BundleName = "game_effect";

    public const string AddBroken = "AddBroken";
    public const string Plus1Ani = "Plus1Ani";
    public const string BoosterEffect = "BoosterEffect";
    public const string FailedPearlBroken = "FailedPearlBroken";
    public const string FailedPearlEffect = "FailedPearlEffect";
    public const string MagentEffect = "MagentEffect";
    public const string MagicHatEffect = "MagicHatEffect";
    public const string MatchEffect = "MatchEffect";
    public const string TileMagicHatEffect = "TileMagicHatEffect";
}
