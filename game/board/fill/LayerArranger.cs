namespace Plomby.Game.Board.Fill;

/// <summary>Searches for the spread of each type over the layers that comes closest to the target difficulty.</summary>
/// <param name="slots">The places in each layer, those hidden in shells included.</param>
internal sealed class LayerArranger(DealRequest request, IReadOnlyList<TileTypeInfo> entries, int[] slots, Random random)
{
    private const int MaxAttempts = 20;
    private const int CandidatesPerType = 10;
    private const float AimCorrection = 0.05f;
    private const int MostInTopLayer = 30;

    private readonly IReadOnlyList<int> _pushes = request.PushOverride.Count > 0 ? request.PushOverride : request.LayerExtras;

    /// <summary>How many tiles of one type a layer may hold beyond its fair share. Crowding makes a level easy.</summary>
    private readonly int _crowding = (request.Target / request.Part.MaxDifficulty) switch
    {
        < 0.2f => 10,
        < 0.5f => 4,
        < 0.7f => 3,
        < 0.9f => 2,
        _ => 1,
    };

    /// <summary>The best of a few attempts, or null when a type does not fit the layers.</summary>
    public List<FillTypeInfo>? Arrange()
    {
        List<FillTypeInfo>? best = null;
        var bestGap = float.MaxValue;
        var aim = request.Target;

        for (var attempt = 0; attempt < MaxAttempts && bestGap >= request.Tolerance; attempt++)
        {
            if (Attempt(aim) is not { } arrangement)
                return null;

            var miss = DifficultyOf(arrangement) - request.Target;
            if (Math.Abs(miss) < bestGap)
                (best, bestGap) = (arrangement, Math.Abs(miss));
            aim += miss > 0 ? -AimCorrection : AimCorrection;
        }
        return best;
    }

    public float DifficultyOf(List<FillTypeInfo> arrangement) =>
        arrangement.Sum(type => type.diff) / request.Part.Tiles.Count * FillList.GroupSize;

    private List<FillTypeInfo>? Attempt(float aim)
    {
        List<FillTypeInfo> arrangement = [];
        int[] free = [.. slots];
        var groupsLeft = entries.Sum(entry => entry.groupCount);
        var spansLeft = aim * groupsLeft;

        foreach (var (index, entry) in entries.Index())
        {
            var wantedSpans = Math.Max(0, spansLeft / groupsLeft * entry.groupCount);
            if (ArrangeType(index, free, wantedSpans) is not { } type)
                return null;

            arrangement.Add(type);
            for (var layer = type.top; layer <= type.bottom; layer++)
                free[layer] -= type.Counts[layer];
            spansLeft -= type.diff;
            groupsLeft -= entry.groupCount;
        }
        return arrangement;
    }

    private FillTypeInfo? ArrangeType(int index, int[] free, float wantedSpans)
    {
        var tiles = entries[index].groupCount * FillList.GroupSize;
        var typesLeft = entries.Count - index;
        if (free.Sum() < tiles || LayerLimits(free, tiles, typesLeft) is not { } limits)
            return null;

        var top = Array.FindIndex(free, count => count > 0);
        var bottom = Array.FindLastIndex(free, count => count > 0);
        if (typesLeft == 1)
            return new FillTypeInfo(index, top, bottom, [.. free]);

        return Enumerable.Range(0, top == bottom ? 1 : CandidatesPerType)
            .Select(_ => new FillTypeInfo(index, top, bottom, Spread(tiles, top, bottom, limits)))
            .MinBy(candidate => Math.Abs(candidate.diff - wantedSpans));
    }

    /// <summary>The most tiles of the type that each layer may take, raised until they all fit; null on overflow.</summary>
    private int[]? LayerLimits(int[] free, int tiles, int typesLeft)
    {
        int[] fair = [.. free.Select((count, layer) =>
            Math.Clamp(count / typesLeft + _crowding + request.LayerExtras.ElementAtOrDefault(layer), 0, count))];

        for (var raise = 0; fair[0] + raise <= MostInTopLayer; raise++)
        {
            int[] limits = [.. free.Select((count, layer) => Math.Min(count, fair[layer] + raise))];
            if (typesLeft == 1 || limits.Sum() >= tiles)
                return limits;
        }
        return null;
    }

    /// <summary>
    /// Pins one tile to each end of the window, then sweeps from both ends to the middle until all have a layer.
    /// </summary>
    private int[] Spread(int tiles, int top, int bottom, int[] limits)
    {
        var counts = new int[limits.Length];
        counts[top]++;
        counts[bottom]++;

        var left = tiles - 2;
        for (var step = 0; left > 0; step = (step + 1) % (bottom - top + 1))
        {
            var layer = step % 2 == 0 ? top + step / 2 : bottom - step / 2;
            var most = Math.Min(limits[layer] - counts[layer], left);
            if (most <= 0)
                continue;

            var added = random.Next(Math.Min(Push(layer), most), most + 1);
            counts[layer] += added;
            left -= added;
        }
        return counts;
    }

    private int Push(int layer) => layer < _pushes.Count && _pushes[layer] > 0 ? Math.Max(1, _pushes[layer] / 2) : 0;
}
