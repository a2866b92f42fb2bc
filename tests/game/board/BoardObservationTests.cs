/*
 * Checks what a board snapshot reports: the tiles that can be tapped (Ava), the graph of direct
 * covers (Gra) and the type seen on each tile (Cat), with -1 for a hidden face. Each test builds
 * tiles by hand through Tile, so cover lists and positions have to be given consistently.
 */
using Plomby.Game.Board.Difficulty;

namespace Plomby.Tests.Game.Board;

public class BoardObservationTests
{
    private const int Face = 7;
    private const int Shell = 1100;
    private const int FishKey = 100000;

    [Fact]
    public void A_snapshot_lists_what_the_tap_uncovers_first_and_only_direct_covers()
    {
        // Tile 3 has just been tapped off a stack of 2, 1 and 0, and still counts as their cover.
        ObservedTile[] tiles =
        [
            Tile(0, above: [1, 2, 3]), Tile(1, above: [2, 3], below: [0]), Tile(2, above: [3], below: [0, 1]),
            Tile(3, below: [0, 1, 2]), Tile(4), Tile(5, Shell), Tile(6, FishKey), Tile(7),
        ];
        var board = new BoardObservation(tiles, remaining: [0, 1, 2, 4, 5, 6, 7], underSquids: [7]);

        var snapshot = board.Snapshot(action: 3);

        Assert.Equal([2, 4], snapshot.Ava);
        // Tappable tile 4 leads and the others follow from the highest number down. Tile 2 is not
        // moved forward, though the tap has just freed it.
        Assert.Equal([4, 7, 6, 5, 2, 1, 0], snapshot.Gra.Keys);
        // Tile 2 lies over 1 and 0, but 1 also covers 0, so only 1 is a direct neighbour.
        Assert.Equal([1], snapshot.Gra[2].Array);
        Assert.Equal([Face, Face, FishKey, Shell, -1, -1, -1], snapshot.Cat.Values);
        // 3001 is no tile's number, so tile 3 still covers tile 2 and only 4 can be tapped.
        Assert.Equal([4], board.Snapshot(action: 3001).Ava);
    }

    [Theory]
    [InlineData(false, Face, new[] { 0, 0 })]
    [InlineData(true, FishKey, new[] { 0, 0 })]
    [InlineData(true, Face, new[] { -50, 50 })]
    [InlineData(false, Face, new[] { 0, 50, 0, -50 })]
    [InlineData(false, Face, new[] { 50, 50, 50, -50, -50, 0 })]
    [InlineData(true, Face, new[] { 50, 50, 50, -50, -50, 50 })]
    [InlineData(true, Face, new[] { -50, 0, 50, 0 })]
    public void A_face_is_hidden_only_when_all_four_quarters_are_found_covered(bool shows, int coverType, int[] offsets)
    {
        // Offsets are x and y pairs, one for each cover. Covers at (0, 50) and (0, -50) hide the
        // face, while (-50, 0) with (50, 0) leaves it shown.
        var covers = offsets.Chunk(2).Select((at, i) => Tile(i + 1, coverType) with { Position = (at[0], at[1]) }).ToList();
        var covered = Tile(0, above: [.. covers.Select(cover => cover.Number)]);

        Assert.Equal(shows ? Face : -1, new BoardObservation([covered, .. covers], [0], []).Snapshot(-1).Cat[0]);
    }

    [Theory]
    [InlineData(Shell, 100)]
    [InlineData(Face, 150)]
    public void The_cover_graph_is_capped_except_for_tappable_tiles(int type, int entries)
    {
        int[] numbers = [.. Enumerable.Range(0, 150)];

        var snapshot = new BoardObservation([.. numbers.Select(number => Tile(number, type))], numbers, []).Snapshot(-1);

        // Shells cannot be tapped, so the graph stops at 100 of them; Cat lists all 150 in both
        // cases.
        Assert.Equal((entries, 150), (snapshot.Gra.Count, snapshot.Cat.Count));
    }

    private static ObservedTile Tile(int number, int type = Face, int[]? above = null, int[]? below = null) =>
        new(number, type, (0, 0), DrawOrder: number, above ?? [], below ?? []);
}
