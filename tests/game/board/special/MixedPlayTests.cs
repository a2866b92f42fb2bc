/*
 * Plays whole levels with a random bot to see that none gets stuck. Play stocks the props, plays
 * to a result and, after a loss, revives once and plays on. PlayToEnd takes a tile from Choice on
 * each turn, unless PropWanted names a prop to tap instead. The results list, filled by the
 * game-over event, is what ends that loop.
 */
using System.Globalization;
using Plomby.Game.Board.Tiles;
using Plomby.Tests.Game.Features;
using Plomby.Tools.Drive.Bot;
using static Plomby.Tests.Game.Board.Special.SpecialLevel;

namespace Plomby.Tests.Game.Board.Special;

/// <summary>
/// A hasty player, free with props and revives, plays every kind of special tile and every mix of up to three. Deal n is played
/// on layout n; set PLOMBY_DEALS to a range such as "1-4" for other deals.
/// </summary>
public class MixedPlayTests
{
    private const int Undo = GoodsIDs.GourGlassId, Match = GoodsIDs.MagicWandId, Refresh = GoodsIDs.DiceId;
    private const float Patience = 5;

    /// <summary>
    /// Named because the filter in Mixes has to find them among the kinds.
    /// </summary>
    private static readonly TileGameEvent SomeShells = Shells(4, 4, 2, 2), SomeSquids = Squids(3), SomeSeaweed = Seaweed(30);

    private static readonly TileGameEvent[] Kinds =
        [ThreeInOne(2), SomeShells, Octopuses(2, 1, 1), Foam(50), SomeSquids, SomeSeaweed];

    /// <summary>
    /// Bit k of the number puts kind k in the mix: 5 is binary 101 and gives three-in-one with
    /// octopuses. Of 63 numbers 32 remain, without mixes of over three kinds or seaweed beside
    /// shells or squids.
    /// </summary>
    private static IEnumerable<TileGameEvent[]> Mixes => Enumerable.Range(1, (1 << Kinds.Length) - 1)
        .Select(bits => Kinds.Where((_, kind) => (bits >> kind & 1) == 1).ToArray())
        .Where(mix => mix.Length <= 3 && !(mix.Contains(SomeSeaweed) && mix.Intersect([SomeShells, SomeSquids]).Any()));

    [IsolatedFact]
    public void Every_play_ends_in_a_win_or_a_loss()
    {
        // A single number such as 12 is both the first and the last deal, so the loop runs once.
        int[] deals = [.. (Environment.GetEnvironmentVariable("PLOMBY_DEALS") ?? "12")
            .Split('-').Select(number => int.Parse(number, CultureInfo.InvariantCulture))];
        using var level = Open(seed: deals[0]);
        List<GameResult> results = [];
        NvEventCenter.Instance.AddListener<GameResult>(NvEventType.E_NOTIFY_GAME_GAMEOVER, results.Add);

        var plays = 0;
        for (var deal = deals[0]; deal <= deals[^1]; deal++)
        {
            (Row.FillId, Row.CollectEvent) = (deal, deal % 3);
            foreach (var mix in Mixes)
            {
                Give(mix);
                level.Enter(Id);
                Play(level, results, $"deal {deal} of {string.Join('+', mix.Select(kind => kind.SpecialId))}");
                plays++;
            }
        }
        Console.WriteLine($"{plays} plays, {results.Count(result => result == GameResult.Success)} won");
    }

    private static void Play(OpenLevel level, List<GameResult> results, string name)
    {
        Array.ForEach([Undo, Match, Refresh], prop => OpenLevel.Stock(prop, 99));
        PlayToEnd(level, results, name);
        if (results[^1] == GameResult.Failed)
        {
            PopupMgr.Instance.CleanPopUps();
            // The event revives the player, and the board must be in play again before the next
            // turn.
            NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_GAME_BACKLIFE);
            level.Game.Until(() => !level.Board.bool_isGameOver);
            PlayToEnd(level, results, name);
        }

        if (results[^1] == GameResult.Success)
            Assert.True(Specials is { shellItemList: [], shellTypeList: [], squidItemList: [] }, $"{name} left specials behind");
    }

    private static void PlayToEnd(OpenLevel level, List<GameResult> results, string name)
    {
        var board = level.Board;
        for (int before = results.Count, turn = 0; results.Count == before; turn++)
        {
            TileItemHandle? tile = null;
            // A new result ends the wait with tile still null, so the turn is skipped and the
            // loop's own condition stops it.
            var goesOn = level.Game.TryUntil(() => results.Count > before || (tile = Choice(level)) != null, Patience);
            if (!goesOn || turn > 3 * board.partTileNumber)
                Assert.Fail($"{name} is stuck at turn {turn}: {string.Join(' ', board.LitTiles.Select(lit => lit.tileType))}");
            if (tile is null)
                continue;

            level.Poke(PropWanted(level) is { } prop ? level.Window.tra_PropContent.Child($"{prop}") : tile.Node);
            // A random few frames, possibly none, so taps can land while earlier moves are still
            // running.
            level.Game.Step(Rng.Range(0, 10));
        }
    }

    private static TileItemHandle? Choice(OpenLevel level)
    {
        if (level.Board.bool_isGameOver || level.Window.tra_SheildClick.Active)
            return null;

        var (held, lit) = (level.Board.ValidSlotTiles, level.Board.LitTiles);
        // Two equal tiles held and one lit score 21, which beats four lit and none held at 4. The
        // best one that can be tapped is taken.
        return lit
            .OrderByDescending(tile => 10 * held.Count(Like(tile)) + lit.Count(Like(tile)))
            .FirstOrDefault(tile => tile.PointToTake() != null);

        static Func<TileItemHandle, bool> Like(TileItemHandle tile) => other => other.tileType == tile.tileType;
    }

    /// <summary>
    /// The arms are tried in order: below 5 is Undo, 5 is Refresh, 6 and 7 are Match. From 8 to 84
    /// Match is used only when at most one place is free, such as six tiles in seven places.
    /// </summary>
    private static int? PropWanted(OpenLevel level) => Rng.Range(0, 100) switch
    {
        < 5 => Undo,
        < 6 => Refresh,
        < 8 => Match,
        < 85 when level.Board.SlotValidTileCount >= level.Board.SlotRealNumber - 1 => Match,
        _ => null,
    };
}
