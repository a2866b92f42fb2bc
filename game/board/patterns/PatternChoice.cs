/*
 * Builds the picture ids of one level part in _chosen, whose counts tell the later steps how much
 * room is left. Choose puts the leading rows first and takes the current theme from the first of
 * them. It then continues the previous part of the same level or carries over ids from another
 * selection, and FillUp draws from the table for places still open. Random picks go through Draw,
 * which applies the colour rule unless told not to. Ids drawn from the previous selection leave
 * its shared collections, so the caller's copy changes too.
 */
namespace Plomby.Game.Board.Patterns;

/// <summary>
/// Chooses the pictures of a level: the newly unlocked ones first, then some of the last level's, about half of them from one
/// theme, and few of one colour.
/// </summary>
public sealed class PatternChoice
{
    private readonly IReadOnlyList<TileFillConfig> _table;
    private readonly Random _random;
    private readonly int _wanted;
    private readonly (int Current, int Others) _quota;
    /// <summary>
    /// Must not become readonly: Put and Delete set counters inside the struct, and through a
    /// readonly field they would set them on a temporary copy.
    /// </summary>
    private PatternSelectedStruct _chosen;

    private PatternChoice(IReadOnlyList<TileFillConfig> table, int levelId, int partId, int wanted, Random random)
    {
        _table = table;
        _random = random;
        _wanted = wanted;
        _quota = GetHalfValue(wanted, random);
        _chosen = new PatternSelectedStruct(levelId, partId);
    }

    /// <summary>
    /// Drops below zero when more rows were put than wanted; Draw then accepts nothing.
    /// </summary>
    private int Missing => _wanted - _chosen.Patterns.Count;
    private int CurrentThemeRoom => _quota.Current - _chosen.CurrentThemeCount;
    private int OtherThemesRoom => _quota.Others - _chosen.AnotherThemeCount;

    /// <summary>
    /// The answer is empty when nothing is unlocked, and may be short when the colour rule leaves too little. Pictures that are
    /// carried over leave the collections of <paramref name="previous"/>.
    /// </summary>
    public static PatternSelectedStruct Choose(
        IReadOnlyList<TileFillConfig> table, int levelId, int partId, int wanted, PatternSelectedStruct previous, Random random)
    {
        var choice = new PatternChoice(table, levelId, partId, wanted, random);
        choice.Choose(previous);
        return choice._chosen;
    }

    /// <summary>Splits a number in two; chance decides which half gets the odd one.</summary>
    public static (int First, int Second) GetHalfValue(int whole, Random random)
    {
        // Next yields -100 to 99, so 99 of 200 values put the larger half first. For 7 the answer
        // is (4, 3) or (3, 4); for 6 it is (3, 3) either way.
        var first = random.Next(-100, 100) > 0 ? (whole + 1) / 2 : whole / 2;
        return (first, whole - first);
    }

    private void Choose(PatternSelectedStruct previous)
    {
        var introduced = IntroducedIn(_chosen.PartId);
        var leading = introduced.Count > 0 ? introduced : LeadingWithoutIntroduction();
        if (leading.Count == 0)
            return;

        // Has to precede the first Put, which ignores pictures while the name is empty. The setter
        // also creates the two theme buckets that Put counts into.
        _chosen.CurrentThemeName = leading[0].UseScene;
        // Part 2 after part 1 of the same level continues; a repeated part or another level takes
        // the other branch.
        if (previous.LevelId == _chosen.LevelId && previous.PartId + 1 == _chosen.PartId)
        {
            ContinueLevel(introduced, previous);
        }
        else
        {
            leading.Take(_wanted).ToList().ForEach(Put);
            if (leading.Count >= _wanted)
                return;

            CarryOver(previous);
            if (Missing < 0)
            {
                TrimToQuotas(leading);
                return;
            }
        }
        FillUp();
    }

    private List<TileFillConfig> IntroducedIn(int partId) =>
        [.. _table.Where(row => row.UnLockLevel == _chosen.LevelId && row.PartId == partId)];

    /// <summary>
    /// Tries this level's rows with part 0, then the last unlocked row in table order, so the order
    /// of the table matters here.
    /// </summary>
    private List<TileFillConfig> LeadingWithoutIntroduction() =>
        IntroducedIn(0) is { Count: > 0 } anyPart ? anyPart : [.. _table.Where(IsUnlocked).TakeLast(1)];

    private void ContinueLevel(List<TileFillConfig> introduced, PatternSelectedStruct previous)
    {
        if (introduced.Count == 0)
        {
            // With nothing new, the previous pictures and their theme replace the fresh selection.
            // Its collections are shared, not copied, and FillUp adds only what is missing.
            _chosen = previous with { PartId = _chosen.PartId };
            return;
        }

        introduced.ForEach(Put);
        if (previous.ThemeSceneDictionary.TryGetValue(_chosen.CurrentThemeName, out var sameTheme))
            Draw(sameTheme, Missing);
    }

    private void CarryOver(PatternSelectedStruct previous)
    {
        // Both budgets are read before anything is carried over, because each accepted picture
        // shrinks the rooms themselves.
        int current = CurrentThemeRoom, others = OtherThemesRoom;
        if (previous.LevelId == _chosen.LevelId)
        {
            // A retry should look fresh, so it keeps about half of the pictures at most.
            current = Math.Min(current, GetHalfValue(previous.CurrentThemeCount, _random).First);
            others = Math.Min(others, GetHalfValue(previous.AnotherThemeCount, _random).First);
        }
        else
        {
            // Ids already chosen leave the old buckets first, so that no draw is spent on them.
            foreach (var row in ChosenRows())
                previous.Delete(row.Id, row.TileColor, row.UseScene);
        }

        foreach (var (theme, ids) in previous.ThemeSceneDictionary)
        {
            // A bucket that is not named after the current theme spends the shared budget for
            // others: with 3 allowed, 2 from the first such bucket leave 1 for the next.
            if (theme == _chosen.CurrentThemeName)
                Draw(ids, current);
            else
                others -= Draw(ids, others);
        }
    }

    private void TrimToQuotas(List<TileFillConfig> leading)
    {
        var carried = ChosenRows().Except(leading).ToList();
        foreach (var row in carried)
            _chosen.Delete(row.Id, row.TileColor, row.UseScene);

        Draw(Ids(carried.Where(IsCurrentTheme)), CurrentThemeRoom, obeyColourRule: false);
        Draw(Ids(carried.Where(row => !IsCurrentTheme(row))), OtherThemesRoom, obeyColourRule: false);
    }

    /// <summary>
    /// Loosens the limits step by step: both theme quotas among unlocked rows, then unlocked rows
    /// of any theme, and last the rows that are still locked. The colour rule holds throughout, and
    /// it also refuses ids that are already chosen.
    /// </summary>
    private void FillUp()
    {
        var unlocked = _table.Where(IsUnlocked).ToList();
        Draw(Ids(unlocked.Where(row => !IsCurrentTheme(row))), Math.Min(OtherThemesRoom, Missing));
        Draw(Ids(unlocked.Where(IsCurrentTheme)), Math.Min(CurrentThemeRoom, Missing));
        Draw(Ids(unlocked), Missing);
        Draw(Ids(_table.Except(unlocked)), Missing);
    }

    /// <summary>Takes random ids out of the pool until <paramref name="most"/> were accepted; answers how many were.</summary>
    private int Draw(ICollection<int> pool, int most, bool obeyColourRule = true)
    {
        var accepted = 0;
        while (accepted < most && pool.Count > 0)
        {
            var id = pool.ElementAt(_random.Next(pool.Count));
            // Refused ids leave the pool too, which guarantees that the loop ends even when
            // nothing fits.
            pool.Remove(id);
            if (Row(id) is { } row && (!obeyColourRule || _chosen.CanPut(id, row.TileColor, row.TileTheme)))
            {
                Put(row);
                accepted++;
            }
        }
        return accepted;
    }

    private void Put(TileFillConfig row) => _chosen.Put(row.Id, row.TileColor, row.TileTheme, row.UseScene);

    private TileFillConfig? Row(int id) => _table.FirstOrDefault(row => row.Id == id);

    private List<TileFillConfig> ChosenRows() => [.. _chosen.Patterns.Select(Row).OfType<TileFillConfig>()];

    private bool IsUnlocked(TileFillConfig row) => row.UnLockLevel <= _chosen.LevelId;

    private bool IsCurrentTheme(TileFillConfig row) => row.UseScene == _chosen.CurrentThemeName;

    private static List<int> Ids(IEnumerable<TileFillConfig> rows) => [.. rows.Select(row => row.Id)];
}
