using Plomby.Game.Flow.Results.Collect;

namespace Plomby.Tests.Content;

/// <summary>Rules for how gold is shown. Those of the tables alone are the game's own, in TableRules.</summary>
public static class SpecialTileRules
{
    [ContentRule]
    public static IEnumerable<string> The_gold_roll_shows_its_multipliers() => Check.That(CollectRewardTemplates.RollTexts >= 3);
}
