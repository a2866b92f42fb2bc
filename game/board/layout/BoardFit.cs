namespace Plomby.Game.Board.Layout;

/// <summary>Fits a layout between the slot and the top bar. Heights are in the space of the tiles' parent.</summary>
public static class BoardFit
{
    /// <summary>The height of the tiles' parent before the board is centred.</summary>
    public const float BaseHeight = 149.2f;

    public const float TileEdge = 90;

    private const float WidestHalf = 300;

    /// <summary>A board that its height shrinks below this is not fitted to the width.</summary>
    private const float WidthRuleFromScale = 0.96f;

    /// <summary>From hundredths of a tile to board units.</summary>
    public static float ToUnits(int hundredths) => TileEdge * hundredths / 100;

    /// <summary>The height of the tiles' parent that leaves equal room above and below the unscaled board.</summary>
    public static float CentredHeight(PTilePart part, float floor, float ceiling) =>
        BaseHeight + (ceiling - ToUnits(part.TileMaxY) - (ToUnits(part.TileMinY) - floor)) / 2;

    public static float Scale(PTilePart part, float ceiling)
    {
        var byHeight = part.TileMaxY > 0 ? Math.Min(1, ceiling / ToUnits(part.TileMaxY)) : 1;
        var halfWidth = ToUnits(-part.LayerMinX);
        return byHeight >= WidthRuleFromScale && halfWidth > WidestHalf ? WidestHalf / halfWidth : byHeight;
    }
}
