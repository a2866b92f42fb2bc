/*
 * Pairs two items with their amounts and a total for one level type, and prints them as one line.
 */
namespace Plomby.Game.Data.Config;

/// <summary>A row of "match_tbleveloutput": what a level of one difficulty yields.</summary>
public sealed class LevelOutput
{
    public string item_1 { get; set; } = "";
    public int item_1_num { get; set; }
    public string item_2 { get; set; } = "";
    public int item_2_num { get; set; }
    public string level_type { get; set; } = "";
    public int total_value { get; set; }

    /// <summary>
    /// Each half goes through Invariant separately, because halves joined first would be a plain
    /// string, which it cannot take; a total of 5 ends the text with "total_value:5,}".
    /// </summary>
    public override string ToString() => FormattableString.Invariant(
        $"{{ level_type:{level_type},item_1:{item_1},item_1_num:{item_1_num},item_2:{item_2},item_2_num:{item_2_num},")
        + FormattableString.Invariant($"total_value:{total_value},}}");
}
