namespace Plomby.Game.Data.Config;

/// <summary>A row of "goods_in_googlestore": one store product. Row 1 is the remove-ads pack.</summary>
public sealed class ShopConig
{
    public string Desc { get; set; } = "";
    public string Desckey { get; set; } = "";

    /// <summary>The store's product id.</summary>
    public string Iapid { get; set; } = "";

    public int Id { get; set; }
    public string Key { get; set; } = "";
    public string Name { get; set; } = "";
    public float Price { get; set; }

    /// <summary>The drop package that a purchase grants.</summary>
    public int Product { get; set; }

    public EProductType Type { get; set; }
}
