/*
 * Sorts tile type numbers into half-open ranges; Range.IsIn tells whether a type belongs to one.
 * Some ranges contain others, so one type can match several: 1200 is in Octopus, SpecialTileType
 * and AllType.
 */
namespace Plomby.Game.Constants;

/// <summary>What kind of tile a tile type denotes.</summary>
public static class EnumTileType
{
    public static readonly Range Normal = new(1, 1000);
    public static readonly Range ThreeInOne = new(1000, 1100, "add_1");
    public static readonly Range Shell = new(1100, 1200, "oysterI");
    public static readonly Range Octopus = new(1200, 1300, "squid");
    public static readonly Range KissFish = new(1300, 1400);
    /// <summary>
    /// Ends at 1499, so foam, squid, seaweed and the fish items lie outside it.
    /// </summary>
    public static readonly Range AllType = new(1, 1500);
    public static readonly Range SpecialTileType = new(1000, 1500);
    public static readonly Range Foam = new(2000, 2100, "tile_bubble");
    public static readonly Range Squid = new(2100, 2200, "octopus");
    public static readonly Range Seaweed = new(2200, 2300, "seaweed");
    /// <summary>
    /// Spans the three one-number ranges below it: 100000, 100001 and 100002.
    /// </summary>
    public static readonly Range FishItem = new(100000, 100003);
    public static readonly Range FishKey = new(100000, 100001);
    public static readonly Range FishWater = new(100001, 100002);
    public static readonly Range FishMagicBottle = new(100002, 100003);
}
