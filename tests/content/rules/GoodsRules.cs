namespace Plomby.Tests.Content;

/// <summary>Rules for the goods' pictures. Those of the tables alone are the game's own, in TableRules.</summary>
public static class GoodsRules
{
    /// <summary>A pet's row names its template, not a sprite.</summary>
    [ContentRule]
    public static IEnumerable<string> Goods_have_their_icons() => Shipped.Goods
        .Where(good => !EnumGoodTypeRange.Pets.IsIn(good.Id))
        .Each(good => Shipped.Sprites.Contains(good.Image1) && Shipped.Sprites.Contains(good.Image2));
}
