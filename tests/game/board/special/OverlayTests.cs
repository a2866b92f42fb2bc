/*
 * Tests tiles under foam or seaweed on small fixed boards. Each test opens a level, calls Give and
 * only then Deal, since a set-up uses the events given before it. The layout places the tiles,
 * numbered from 0 in reading order, and the letters give their types in the same order.
 */
using Plomby.Game.Board.Special.Overlays;
using Plomby.Tests.Game.Features;
using static Plomby.Tests.Game.Board.Special.SpecialLevel;

namespace Plomby.Tests.Game.Board.Special;

public class OverlayTests
{
    [IsolatedFact]
    public void Foam_lies_on_covered_tiles_in_mirror_pairs_until_they_are_uncovered()
    {
        using var level = Open();
        Give(Foam(70));
        level.Deal("layer\n[][][][][][]\nlayer\n[][][][][][]", "abcabcdefdef");
        // 70 percent of the 6 covered tiles is 4.2, so 4 get foam. Tiles of a mirror pair have
        // opposite X, which is why the sum is 0.
        var foamed = level.Board.levelRemianTile.FindAll(HandleTileFoam.IsOn);
        Assert.Equal((4, 0), (foamed.Count(tile => !tile.IsLight()), foamed.Sum(tile => tile.relativePos.X)));

        level.Take(foamed[0].upTileList[0]);
        foamed[1].MatchMove();
        Assert.Equal([false, false, true, true], foamed.Select(HandleTileFoam.IsOn));
        Assert.Equal([false, false, true, true], foamed.Select(tile => tile.otherParRoot.Children[0].Active));
    }

    [IsolatedFact]
    public void Seaweed_turns_over_with_every_tile_taken_and_opens_when_nothing_else_is_left()
    {
        using var level = Open();
        Give(Seaweed(100, open: 1, closed: 0));
        level.Deal("layer\n[]........\nlayer\n[][][][][]", "abcdef");
        HandleTileSeaweed.On(level.Tile(2))!.InitSkeletonState(isOpen: false);
        Assert.Equal("ooxooo", States(level));

        // Tile 2 is closed, so neither try takes it and nothing turns over.
        level.Take(2, 2);
        Assert.Equal(("", "ooxooo"), (level.Slot, States(level)));
        level.Take(5);
        // Tile 0 lies under tile 1 and keeps its "o", while 1, 3 and 4 close and 2 opens.
        Assert.Equal("oxoxx-", States(level));
        level.Take(2);
        Assert.Equal("oo-oo-", States(level));

        // This would close all three of the other lit ones.
        level.Take(4);
        Assert.Equal(("fce", "oo-o--"), (level.Slot, States(level)));
    }

    /// <summary>For each tile, "o" if its seaweed is open, "x" if it is closed, and "-" if it has none.</summary>
    private static string States(OpenLevel level) => string.Concat(level.Board.currentLevelTile
        .Select(tile => HandleTileSeaweed.On(tile)?.IsCanClick() switch { true => 'o', false => 'x', null => '-' }));
}
