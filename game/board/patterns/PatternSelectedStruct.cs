namespace Plomby.Game.Board.Patterns;

/// <summary>The pictures chosen for one part of a level. A copy shares its collections with the original.</summary>
public struct PatternSelectedStruct(int levelId, int partId)
{
    /// <summary>The key of <see cref="ThemeSceneDictionary"/> for every theme but the current one.</summary>
    public const string OtherThemes = "another";

    private const int MostColoursWithTwoMotifs = 2;

    /// <summary>The chosen fill ids, in the order of choice.</summary>
    public List<int> Patterns { get; init; } = [];

    public Dictionary<string, (HashSet<string> Motifs, HashSet<int> Ids)> ColorDictionary { get; init; } = [];
    public Dictionary<string, HashSet<int>> ThemeSceneDictionary { get; init; } = [];
    public int LevelId { get; init; } = levelId;
    public int PartId { get; init; } = partId;
    public int CurrentThemeCount { get; set; }
    public int AnotherThemeCount { get; set; }

    public string CurrentThemeName
    {
        readonly get;
        set
        {
            field = value;
            ThemeSceneDictionary.TryAdd(value, []);
            ThemeSceneDictionary.TryAdd(OtherThemes, []);
        }
    } = "";

    /// <summary>The colour rule: at most two colours appear twice on a board, and then with different motifs.</summary>
    public readonly bool CanPut(int id, string colour, string motif)
    {
        if (Patterns.Contains(id))
            return false;
        if (!ColorDictionary.TryGetValue(colour, out var used))
            return true;
        return used.Motifs.Count <= 1
            && !used.Motifs.Contains(motif)
            && ColorDictionary.Values.Count(other => other.Motifs.Count > 1) < MostColoursWithTwoMotifs;
    }

    /// <summary>Adds a picture without asking the colour rule; does nothing until there is a current theme.</summary>
    public void Put(int id, string colour, string motif, string theme)
    {
        if (string.IsNullOrEmpty(CurrentThemeName))
            return;

        Patterns.Add(id);
        ColorDictionary.TryAdd(colour, ([], []));
        ColorDictionary[colour].Motifs.Add(motif);
        ColorDictionary[colour].Ids.Add(id);
        if (ThemeSceneDictionary.Count == 2)
            ChangeSide(theme, ids => ids.Add(id));
    }

    public void Delete(int id, string colour, string theme)
    {
        Patterns.Remove(id);
        if (ColorDictionary.TryGetValue(colour, out var used) && used.Ids.Remove(id) && used.Ids.Count == 0)
            ColorDictionary.Remove(colour);
        ChangeSide(theme, ids => ids.Remove(id));
    }

    public override readonly string ToString() => FormattableString.Invariant($$"""
        { Patterns:{{string.Join(',', Patterns)}},
        PatternDictionary:,
        ColorDictionary:{{ConvertColorDictionaryToString()}},
        ThemeSceneDictionary:{{ConvertThemeSceneDictionaryToString()}},
        CurrentThemeCount:{{CurrentThemeCount}},
        AnotherThemeCount:{{AnotherThemeCount}},
        _currentThemeName:{{CurrentThemeName}},
        }
        """);

    private readonly string ConvertColorDictionaryToString() => string.Concat(ColorDictionary.Select(colour =>
        $"{colour.Key}: 方块图案类型={string.Join('_', colour.Value.Motifs)}, 包含的Ids={string.Join('_', colour.Value.Ids)},\n"));

    private readonly string ConvertThemeSceneDictionaryToString() =>
        string.Concat(ThemeSceneDictionary.Select(theme => $"{theme.Key}:{string.Join('_', theme.Value)},\n"));

    private void ChangeSide(string theme, Action<HashSet<int>> change)
    {
        if (theme == CurrentThemeName && ThemeSceneDictionary.TryGetValue(theme, out var current))
        {
            change(current);
            CurrentThemeCount = current.Count;
        }
        else if (ThemeSceneDictionary.TryGetValue(OtherThemes, out var others))
        {
            change(others);
            AnotherThemeCount = others.Count;
        }
    }
}
