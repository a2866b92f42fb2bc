using Plomby.Game.Features.SaveFish;

namespace Plomby.Tests.Content;

/// <summary>Rules for the pictures of the save-fish scenes. Those of the tables alone are the game's own, in TableRules.</summary>
public static class SaveFishRules
{
    [ContentRule]
    public static IEnumerable<string> A_key_row_has_the_oil_that_its_scene_shows() => Shipped.SaveFishKeys
        .Where(row => row.SaveMode == SaveFishFeatures.KeyMode)
        .Each(row => Shipped.Sprites.Contains($"SpecialLevel_Oil{row.BlockType}"));
}
