namespace Plomby.Game.Data.Config;

/// <summary>A row of "activity_jungletreasure" or "activity_promotionshop": one offer.</summary>
public sealed class JungleItemConfig
{
    public int Id { get; set; }
    public int DropId { get; set; }

    /// <summary>The good that must be bought first; 0 for a free offer.</summary>
    public int Limit { get; set; }
}
