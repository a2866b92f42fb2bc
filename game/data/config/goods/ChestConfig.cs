namespace Plomby.Game.Data.Config;

/// <summary>A row of "match_tboceanchestconfig": one ocean chest.</summary>
public sealed class ChestConfig
{
    public int AnimationId { get; set; }
    public int Id { get; set; }
    public List<ChestItem> Items { get; set; } = [];
    public string Name { get; set; } = "";
    public int Pearlcost { get; set; }
}
