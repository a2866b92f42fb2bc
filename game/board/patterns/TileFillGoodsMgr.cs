/*
 * Picks the tile picture table for this player and answers questions about it: unlocked ids, icon
 * names and the pictures of a level part. The other lookups go through GetTileConfigs, which
 * decides on the variant at each call, so a changed remote setting takes effect at the next one.
 * GetFillTiles hands that table to PatternChoice together with the shared random source.
 */
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Board.Patterns;

/// <summary>The table of tile pictures, in the variant that this player gets.</summary>
public sealed class TileFillGoodsMgr : Singleton<TileFillGoodsMgr>
{
    private const string FirstVersionWithVariants = "1.1.8";
    private const int FirstTypeWithoutIcon = 3000;

    private TileFillGoodsMgr()
    {
    }

    /// <summary>The table is read when it is asked for, so there is nothing to prepare.</summary>
    public void Initialize()
    {
    }

    public List<TileFillConfig> GetTileConfigs()
    {
        var createdOn = UserCacheMgr.Instance.CreateOnVersion;
        // All three conditions must hold for the rate table. A player with no recorded version, or
        // one from before 1.1.8, keeps the plain table whatever the remote setting says.
        var byRate = !string.IsNullOrEmpty(createdOn)
            && Utility.CompareTwoVersion(createdOn, FirstVersionWithVariants) >= 0
            && RemoteConfigMgr.Instance.GetStringValue("tile_seq", "") == "rate";
        var table = byRate ? Configs.MatchTbtilefillconfigRate : Configs.MatchTbtilefillconfig;
        return GameTables.Rows<TileFillConfig>(table);
    }

    public List<int> GetUnlockTileFill()
    {
        var level = UserCacheMgr.Instance.GetCurrentLevel();
        return [.. GetTileConfigs().Where(row => row.UnLockLevel <= level).Select(row => row.Id)];
    }

    /// <summary>
    /// Takes the row count for the highest id, which relies on ids running from 1 without gaps.
    /// </summary>
    public int MaxFillId() => GetTileConfigs().Count;

    public string GetFillIconName(int type)
    {
        // A normal type without a row, or whose row has no number, falls back to the picture
        // n_t001. Other types build the name from the type itself, until 3000 ends the icons.
        if (type < EnumTileType.Normal.Max)
            return "battle_icon_" + (GetTileConfigs().Find(row => row.Id == type)?.Number ?? "n_t001");
        return type < FirstTypeWithoutIcon ? $"battle_icon_s_t{type}" : "";
    }

    public string GetFillIconBackGroundName(int type)
    {
        // Shells are tested first, so they get no background even where the special range covers
        // them.
        if (EnumTileType.Shell.IsIn(type))
            return "";
        return EnumTileType.SpecialTileType.IsIn(type) ? "battle_icon_s_0000" : "battle_icon_0000";
    }

    /// <inheritdoc cref="PatternChoice.Choose(IReadOnlyList{TileFillConfig}, int, int, int, PatternSelectedStruct, Random)"/>
    public PatternSelectedStruct GetFillTiles(
        int levelId, int partId, int fillTileTypeCount, PatternSelectedStruct patternUsed) =>
        PatternChoice.Choose(GetTileConfigs(), levelId, partId, fillTileTypeCount, patternUsed, Rng.Shared);
}
