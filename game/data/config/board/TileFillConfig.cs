namespace Plomby.Game.Data.Config;

/// <summary>A row of "match_tbtilefillconfig" or its "_rate" twin: one tile design.</summary>
public sealed class TileFillConfig
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Number { get; set; } = "";

    /// <summary>The level part that introduces the design; 0 for the whole level.</summary>
    public int PartId { get; set; }

    public string TileColor { get; set; } = "";
    public string TileFunction { get; set; } = "";
    public string TileTheme { get; set; } = "";
    public int UnLockLevel { get; set; }
    public string UseScene { get; set; } = "";

    public override string ToString() =>
        FormattableString.Invariant($"{{ Id:{Id},Number:{Number},Name:{Name},UnLockLevel:{UnLockLevel},UseScene:{UseScene},")
        + $"TileFunction:{TileFunction},TileTheme:{TileTheme},TileColor:{TileColor},}}";
}
