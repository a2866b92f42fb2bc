using Plomby.Game.Board.Patterns;

namespace Plomby.Game.Board.Novelty;

/// <summary>Which levels bring which special kinds of tile, for a player who has been shown some of them.</summary>
/// <param name="levels">In level order, from level 1.</param>
/// <param name="shown">The first tile type of each kind that has been introduced.</param>
public sealed class KindSchedule(
    IReadOnlyList<MapGameLevelConfig> levels, IReadOnlyList<TileGameEvent> events, IReadOnlyCollection<int> shown)
{
    /// <summary>The events of one kind share a hundred of ids.</summary>
    private const int EventIdsPerKind = 100;

    private static readonly Range[] Kinds =
    [
        EnumTileType.Foam, EnumTileType.Octopus, EnumTileType.Shell, EnumTileType.ThreeInOne,
        EnumTileType.KissFish, EnumTileType.Squid, EnumTileType.Seaweed,
    ];

    /// <summary>The empty range for an id of no kind.</summary>
    public static Range KindOf(int specialId) => Kinds.FirstOrDefault(kind => kind.IsIn(specialId), new Range(0, 0));

    public List<Range> NewKindsOf(int levelId) =>
        levels.FirstOrDefault(level => level.LevelId == levelId) is { } row ? [.. KindsOf(row).Where(IsNew)] : [];

    /// <summary>The stretch from the last level that brought a kind for the first time to the next with an unshown one.</summary>
    public NewUIData TowardsNewKind(int levelId)
    {
        if (levelId <= 0 || levels.Skip(levelId).FirstOrDefault(level => KindsOf(level).Any(IsNew)) is not { } target)
            return default;

        var previous = levels.Take(levelId)
            .SelectMany(level => level.Events, (level, eventId) => (level.LevelId, Kind: eventId / EventIdsPerKind))
            .DistinctBy(appearance => appearance.Kind)
            .Select(appearance => appearance.LevelId)
            .Append(1)
            .Max();
        var caption = levelId + 1 == target.LevelId ? "new_item_unlocked" : "new_item";
        return Stretch(levelId, previous, target.LevelId, KindsOf(target).First(IsNew), caption);
    }

    /// <summary>The stretch from the last level with events to the next.</summary>
    public NewUIData TowardsNextEvent(int levelId)
    {
        if (levelId <= 0 || levels.Count < levelId)
            return default;

        var previous = Math.Max(1, levels.Take(levelId).LastOrDefault(HasEvents)?.LevelId ?? 1);
        return levels.Skip(levelId).FirstOrDefault(HasEvents) is { } target && KindsOf(target).Any()
            ? Stretch(levelId, previous, target.LevelId, KindsOf(target).First(), "next_special")
            : new NewUIData { IsValid = true, Previous = previous };
    }

    private static NewUIData Stretch(int levelId, int previous, int next, Range kind, string caption) => new()
    {
        IsValid = true,
        Previous = previous,
        Next = next,
        NewTileData = kind,
        NewImgName = TileFillGoodsMgr.Instance.GetFillIconName(kind.Min),
        ShowLocalString = caption,
        ShowProgress = (float)(levelId - previous + 1) / (next - previous),
        ShowProgressLocalString = Figures.Progress(levelId - previous + 1, next - previous),
    };

    private static bool HasEvents(MapGameLevelConfig level) => level.Events.Count > 0;

    private bool IsNew(Range kind) => !shown.Contains(kind.Min);

    private IEnumerable<Range> KindsOf(MapGameLevelConfig level) => level.Events
        .Select(id => events.FirstOrDefault(row => row.EventId == id))
        .OfType<TileGameEvent>()
        .Select(row => KindOf(row.SpecialId));
}
