namespace Plomby.Tools.Drive.Bot;

/// <summary>Looks for an order of taps that never fills the slot: a beam search that knows every tile.</summary>
public sealed class TapPlanner
{
    private const int Group = 3;
    private const byte Gone = byte.MaxValue;

    /// <summary>What an unmatched type in the slot costs, by its count. A pair takes more room but is nearly cleared.</summary>
    private static readonly int[] SlotBurden = [0, 3, 4];

    private readonly IReadOnlyList<PuzzleTile> _tiles;
    private readonly int _capacity;
    private readonly int[] _kinds;
    private readonly float[] _worth;
    private readonly long[] _marks;
    private readonly bool _hasGoals;
    private readonly Position _start;

    /// <param name="slot">The types of the slot's unmatched tiles.</param>
    public TapPlanner(IReadOnlyList<PuzzleTile> tiles, IReadOnlyList<int> slot, int capacity)
    {
        (_tiles, _capacity, _hasGoals) = (tiles, capacity, tiles.Any(tile => tile.IsGoal));
        var types = tiles.Select(tile => tile.Type).Union(slot).ToList();
        _kinds = [.. tiles.Select(tile => types.IndexOf(tile.Type))];
        _worth = [.. Enumerable.Range(0, tiles.Count).Select(index => Worth(index, slot))];
        var random = new Random(0);
        _marks = [.. tiles.Select(_ => random.NextInt64())];

        var covers = new byte[tiles.Count];
        foreach (var below in tiles.SelectMany(tile => tile.Below))
            covers[below]++;
        byte[] held = [.. types.Select(type => (byte)(slot.Count(other => other == type) % Group))];
        var left = tiles.Count(tile => _hasGoals ? tile.IsGoal : !tile.IsFixed);
        _start = new(new Move(null, -1, slot.Count, held.Sum(count => SlotBurden[count]), 0, 0), covers, held, left);
    }

    /// <summary>The best line found: it wins, reaches the horizon, or else is the longest that survives.</summary>
    /// <param name="width">How many positions are followed up after each tap.</param>
    public (List<int> Taps, bool Wins) Plan(int horizon, int width)
    {
        List<Position> beam = [_start];
        for (var turn = 0; turn < horizon; turn++)
        {
            var next = beam.SelectMany(position => MovesFrom(position, turn))
                .OrderByDescending(move => move.Merit - move.Burden)
                .DistinctBy(move => move.Mark)
                .Take(width)
                .Select(move => After(move, turn))
                .ToList();
            if (next.Find(position => position.Left == 0) is { } won)
                return (TapsTo(won), true);
            if (next.Count == 0)
                break;
            beam = next;
        }
        return (TapsTo(beam[0]), false);
    }

    private static List<int> TapsTo(Position position) =>
        position.Via.From is { } before ? [.. TapsTo(before), position.Via.Tile] : [];

    /// <summary>Digging pays, above all towards a goal; and a changing tile that matches must not wait.</summary>
    private float Worth(int index, IReadOnlyList<int> slot)
    {
        HashSet<int> buried = [];
        Dig(index);
        var isChance = _tiles[index] is { ChangesType: true, IsFree: true } tile && slot.Contains(tile.Type);
        return 0.4f * MathF.Sqrt(buried.Count) + (buried.Any(below => _tiles[below].IsGoal) ? 2 : 0) + (isChance ? 1.5f : 0);

        void Dig(int from)
        {
            foreach (var below in _tiles[from].Below.Where(buried.Add))
                Dig(below);
        }
    }

    private IEnumerable<Move> MovesFrom(Position position, int turn)
    {
        // A crowded slot along the way is a risk, since squids and shells do not keep to plans.
        const float risk = 0.004f;
        var last = position.Via;
        for (var index = 0; index < _tiles.Count; index++)
        {
            if (position.Covers[index] != 0 || !IsOpen(index, turn))
                continue;

            var alike = IsTypeKnown(index, turn) ? position.Held[_kinds[index]] : 0;
            var filled = last.Filled + (alike == Group - 1 ? -alike : 1);
            var burden = last.Burden - SlotBurden[alike] + SlotBurden[(alike + 1) % Group];
            var merit = last.Merit + _worth[index] - risk * burden * burden;
            if (filled < _capacity)
                yield return new(position, index, filled, burden, merit, last.Mark ^ _marks[index]);
        }
    }

    private bool IsOpen(int index, int turn) => _tiles[index] switch
    {
        { IsFixed: true } or { IsGoal: true } => false,
        var tile when turn == 0 => tile.IsFree,
        { Alternates: true } tile when _start.Covers[index] == 0 => tile.IsFree == int.IsEvenInteger(turn),
        _ => true,
    };

    private bool IsTypeKnown(int index, int turn) => turn == 0 || !_tiles[index].ChangesType;

    private Position After(Move move, int turn)
    {
        var (covers, held, left) = (move.From!.Covers.ToArray(), move.From.Held.ToArray(), move.From.Left);
        if (IsTypeKnown(move.Tile, turn))
            held[_kinds[move.Tile]] = (byte)((held[_kinds[move.Tile]] + 1) % Group);
        Remove(move.Tile);
        return new(move, covers, held, left);

        void Remove(int index)
        {
            covers[index] = Gone;
            if (!_hasGoals || _tiles[index].IsGoal)
                left--;
            foreach (var below in _tiles[index].Below)
            {
                if (--covers[below] == 0 && _tiles[below].IsGoal)
                    Remove(below);
            }
        }
    }

    /// <param name="Mark">The same for all orders of the same taps.</param>
    private sealed record Move(Position? From, int Tile, int Filled, int Burden, float Merit, long Mark);

    /// <param name="Covers">For each tile, how many lie on it.</param>
    /// <param name="Held">For each kind, how many are in the slot.</param>
    /// <param name="Left">The tiles or goals still to remove.</param>
    private sealed record Position(Move Via, byte[] Covers, byte[] Held, int Left);
}
