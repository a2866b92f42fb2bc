using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Data.Config.Checks;

/// <summary>
/// Tables read strictly, for <see cref="TableRules"/>: every column of a row must be there, and no other, so that a column
/// left out or misspelt is a breach rather than a zero. A table that cannot be read so counts as empty, and says why.
/// </summary>
public sealed class TableSet(Func<string, byte[]?> read)
{
    private static readonly JsonSerializerOptions Strict = new(GameTableJson.Default.Options)
    {
        PropertyNameCaseInsensitive = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        TypeInfoResolver = GameTableJson.Default.WithAddedModifier(RequireEveryColumn),
    };

    private readonly Dictionary<string, IList> _tables = [];
    private readonly List<string> _unreadable = [];

    public List<MapChapterConfig> Chapters => Rows<MapChapterConfig>(Configs.MapChapters);
    public List<MapGameLevelConfig> LevelsA => Rows<MapGameLevelConfig>(Configs.MapGamelevel);
    public List<MapGameLevelConfig> LevelsB => Rows<MapGameLevelConfig>(Configs.MapGamelevelb);
    public List<ChallengeGameLevelConfig> ChallengeLevels => Rows<ChallengeGameLevelConfig>(Configs.ChallengeGamelevel);
    public List<TileGameEvent> TileEvents => Rows<TileGameEvent>(Configs.TilegamesEvents);
    public List<DifficultyEvent> DifficultyEvents => Rows<DifficultyEvent>(Configs.GameDifficultyevent);
    public List<GameCollectEvent> CollectEvents => Rows<GameCollectEvent>(Configs.GameCollectevent);

    public List<MapGameLevelConfig>[] LevelTables => [LevelsA, LevelsB];

    /// <summary>The rows of both level tables and of the challenge.</summary>
    public IEnumerable<GameLevelConfigBase> AllLevels => [.. LevelsA, .. LevelsB, .. ChallengeLevels];

    /// <summary>Why each table that could not be read was not.</summary>
    public IReadOnlyList<string> Unreadable => _unreadable;

    /// <summary>The tables of a folder, and the packaged ones for those that it lacks.</summary>
    public static TableSet Over(string folder) => new(name =>
        Path.Combine(folder, $"{name}.json") is var file && File.Exists(file)
            ? File.ReadAllBytes(file)
            : ConfigManager.ReadPackagedTable(name));

    public List<T> Rows<T>(string name)
    {
        if (_tables.TryGetValue(name, out var known))
            return (List<T>)known;

        List<T> rows = [];
        try
        {
            var type = (JsonTypeInfo<List<T>>)Strict.GetTypeInfo(typeof(List<T>));
            rows = read(name) is { } bytes ? JsonSerializer.Deserialize(bytes, type) ?? [] : [];
            if (rows.Contains(default!))
                throw new JsonException("One of its rows is null.");
        }
        catch (JsonException error)
        {
            _unreadable.Add($"{name}: {error.Message}");
            rows = [];
        }

        _tables[name] = rows;
        return rows;
    }

    private static void RequireEveryColumn(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var property in type.Properties.Where(property => property.Set is not null))
            property.IsRequired = true;
    }
}
