namespace Plomby.Game.Data.Config;

/// <summary>A row of "match_tbgoodsconfig": one good.</summary>
public sealed class GoodsConfig
{
    public int CostCoin { get; set; }

    /// <summary>Decides how a reward of it is presented: 0 is coins, 6 is pet food.</summary>
    public int Goodtype { get; set; }

    public int Id { get; set; }

    /// <summary>The picture on the cards of the save-fish win dialog.</summary>
    public string Image1 { get; set; } = "";

    /// <summary>The icon.</summary>
    public string Image2 { get; set; } = "";

    public string Image3 { get; set; } = "";

    /// <summary>The amount in a new inventory; minutes for a timed good.</summary>
    public int Initial { get; set; }

    public string Key { get; set; } = "";
    public string Name { get; set; } = "";

    /// <summary>1 for a counted good, 2 for a timed one.</summary>
    public int Type { get; set; }

    /// <summary>The level from which a prop can be used.</summary>
    public int Valid { get; set; }

    /// <summary>The weight in the draw of the save-fish win dialog.</summary>
    public int GoodsRatio { get; set; }
}
