/*
 * Turns the battle statistics into .NET binary-format bytes and back. Write builds a tree of
 * NrbfObject values, with Describe adding the nested pattern record, and hands it to NrbfWriter.
 * Read decodes the bytes, checks the type names of the outer and the nested record, and copies
 * members out by name through the collection helpers. The helpers throw on contents they do not
 * expect and Read turns that into null, so a caller gets a whole object or nothing. Member names
 * are spelled out on both sides and must stay equal.
 */
using System.Formats.Nrbf;
using Plomby.Game.Board.Patterns;
using static Plomby.Game.Board.Statistics.NrbfObject;

namespace Plomby.Game.Board.Statistics;

/// <summary>
/// The statistics file. Reading takes the members of two known records and never creates a type that the file names.
/// </summary>
public static class StatisticsFormat
{
    /// <summary>
    /// Both type names go into the bytes and are compared in full on reading, so a file saved under
    /// another name reads as null.
    /// </summary>
    private const string StatisticsType = "NvGame.Zindle3.Mgr.GameBattlePersistentDataForStatistics";
    private const string PatternsType = "NvGame.Zindle3.Mgr.PatternSelectedStruct";

    /// <summary>A few bytes can claim an array of any length.</summary>
    private const int LongestArray = 1 << 20;

    public static byte[] Write(GameBattlePersistentDataForStatistics data) => NrbfWriter.Write(new NrbfObject(
        StatisticsType,
        ("LevelData", Map(NrbfObject.Int32, NrbfObject.Int32, data.LevelData, failures => failures)),
        ("ContinuousFailureCount", data.ContinuousFailureCount),
        ("ContinuousSuccessCount", data.ContinuousSuccessCount),
        ("LastLoginTime", data.LastLoginTime),
        ("LoginTime", data.LoginTime),
        ("PaiedLastTime", List(NrbfObject.Int64, data.PaiedLastTime)),
        ("CurrentLevelId", data.CurrentLevelId),
        ("PatternUsed", Describe(data.PatternUsed))));

    /// <summary>Null when the bytes are damaged or hold another record.</summary>
    public static GameBattlePersistentDataForStatistics? Read(byte[] bytes)
    {
        // The try spans the copying as well as the decoding, because a duplicate key, a missing
        // member or an oversized array only shows itself there.
        try
        {
            // The type is checked before any member is read. Negative streak counts and times are
            // then raised to zero, so -3 reads as 0, while level ids pass unchanged.
            var record = Expect(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)), StatisticsType);
            return new GameBattlePersistentDataForStatistics
            {
                LevelData = Pairs(record, "LevelData").ToDictionary(pair => pair.GetInt32("key"), pair => pair.GetInt32("value")),
                ContinuousFailureCount = Math.Max(0, record.GetInt32("ContinuousFailureCount")),
                ContinuousSuccessCount = Math.Max(0, record.GetInt32("ContinuousSuccessCount")),
                LastLoginTime = Math.Max(0, record.GetInt64("LastLoginTime")),
                LoginTime = Math.Max(0, record.GetInt64("LoginTime")),
                PaiedLastTime = ReadList<long>(record, "PaiedLastTime") ?? [],
                CurrentLevelId = record.GetInt32("CurrentLevelId"),
                PatternUsed = ReadPatterns(Expect(record.GetClassRecord("PatternUsed"), PatternsType)),
            };
        }
        catch (Exception)
        {
            // The decoder has half a dozen ways to say so, and they all mean the same here.
            return null;
        }
    }

    private static NrbfObject Describe(PatternSelectedStruct patterns)
    {
        const string number = NrbfObject.Int32, text = NrbfObject.String;
        // Each colour becomes a tuple with the motifs first and the ids second; ReadColour depends
        // on that order through Item1 and Item2.
        var colours = Map(
            text,
            TupleType(SetType(text), SetType(number)),
            patterns.ColorDictionary,
            colour => Tuple(Set(text, colour.Motifs), Set(number, colour.Ids)));

        return new NrbfObject(
            PatternsType,
            ("Patterns", List(number, patterns.Patterns)),
            ("ColorDictionary", colours),
            ("ThemeSceneDictionary", Map(text, SetType(number), patterns.ThemeSceneDictionary, ids => Set(number, ids))),
            ("LevelId", patterns.LevelId),
            ("PartId", patterns.PartId),
            ("CurrentThemeCount", patterns.CurrentThemeCount),
            ("AnotherThemeCount", patterns.AnotherThemeCount),
            ("_currentThemeName", patterns.CurrentThemeName))
        { IsValueType = true };
    }

    private static PatternSelectedStruct ReadPatterns(ClassRecord record)
    {
        // A level id of zero or less, or a null pattern list, makes the rest of this record
        // ignored, while the other statistics are still kept.
        if (record.GetInt32("LevelId") <= 0 || ReadList<int>(record, "Patterns") is not { } ids)
            return new PatternSelectedStruct(0, 0);

        return new PatternSelectedStruct(record.GetInt32("LevelId"), record.GetInt32("PartId"))
        {
            Patterns = ids,
            ColorDictionary = Pairs(record, "ColorDictionary")
                .ToDictionary(Key, pair => ReadColour(pair.GetClassRecord("value")!)),
            ThemeSceneDictionary = Pairs(record, "ThemeSceneDictionary").ToDictionary(Key, pair => ReadSet<int>(pair, "value")),
            CurrentThemeCount = record.GetInt32("CurrentThemeCount"),
            AnotherThemeCount = record.GetInt32("AnotherThemeCount"),
            CurrentThemeName = record.GetString("_currentThemeName") ?? "",
        };

        static string Key(ClassRecord pair) => pair.GetString("key")!;

        static (HashSet<string>, HashSet<int>) ReadColour(ClassRecord tuple) =>
            (ReadSet<string>(tuple, "Item1"), ReadSet<int>(tuple, "Item2"));
    }

    /// <summary>
    /// A null record fails the comparison too, so the result is never null.
    /// </summary>
    private static ClassRecord Expect(ClassRecord? record, string typeName) =>
        record?.TypeName.FullName == typeName ? record : throw new InvalidDataException($"Expected a {typeName}.");

    /// <summary>
    /// The stored array is the list's whole capacity: three entries may sit in an array of four,
    /// and Take drops the spare slot. A null member gives null, and each caller decides what that
    /// means.
    /// </summary>
    private static List<T>? ReadList<T>(ClassRecord owner, string member) =>
        owner.GetClassRecord(member) is { } list ? [.. Items<T>(list, "_items").Take(list.GetInt32("_size"))] : null;

    /// <summary>
    /// A null set gives an empty one, and repeated elements collapse.
    /// </summary>
    private static HashSet<T> ReadSet<T>(ClassRecord owner, string member) =>
        [.. Items<T>(owner.GetClassRecord(member), "Elements")];

    private static IEnumerable<ClassRecord> Pairs(ClassRecord owner, string member) =>
        Items<SerializationRecord>(owner.GetClassRecord(member), "KeyValuePairs").Cast<ClassRecord>();

    /// <summary>A collection that never held anything is stored without its array.</summary>
    private static IEnumerable<T> Items<T>(ClassRecord? collection, string member)
    {
        if (collection is null || !collection.HasMember(member))
            return [];
        // The length is tested before GetArray allocates the array: 1,048,576 elements pass, one
        // more throws. A null member or another element type fails the same pattern, and GetArray
        // itself throws on null elements.
        return collection.GetArrayRecord(member) is SZArrayRecord<T> { Length: <= LongestArray } array
            ? array.GetArray(allowNulls: false).OfType<T>()
            : throw new InvalidDataException($"Unexpected contents in {member}.");
    }
}
