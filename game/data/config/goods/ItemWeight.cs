namespace Plomby.Game.Data.Config;

/// <summary>One entry of a weighted draw.</summary>
public sealed class ItemWeight
{
    /// <summary>A goods id in a reward pool, a drop package's id in a list of drop ids.</summary>
    public int GoodsId { get; set; }

    public int Weight { get; set; }
}
