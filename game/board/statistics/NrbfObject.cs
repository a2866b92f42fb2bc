namespace Plomby.Game.Board.Statistics;

/// <summary>An object of an MS-NRBF graph, with builders for the standard records of the generic collections.</summary>
/// <param name="Members">Each value is an int, a long, a string, an array of one of these, or one of our two records.</param>
internal sealed record NrbfObject(string TypeName, params (string Name, object Value)[] Members)
{
    public const string Int32 = "System.Int32";
    public const string Int64 = "System.Int64";
    public const string String = "System.String";

    private const string Collections = "System.Collections.Generic.";

    /// <summary>A value type is written where it is used, and anything else is referred to.</summary>
    public bool IsValueType { get; init; }

    public bool IsSystemType => TypeName.StartsWith("System.", StringComparison.Ordinal);

    public static string SetType(string element) => Generic(Collections + "HashSet", element);

    public static string TupleType(string first, string second) => Generic("System.ValueTuple", first, second);

    public static NrbfObject List<T>(string element, List<T> items) =>
        new(Generic(Collections + "List", element), ("_items", items.ToArray()), ("_size", items.Count), ("_version", 0));

    public static NrbfObject Set<T>(string element, HashSet<T> items) => new(
        SetType(element),
        ("Version", 0),
        ("Comparer", Comparer(element)),
        ("Capacity", items.Count),
        ("Elements", items.ToArray()));

    public static NrbfObject Tuple(NrbfObject first, NrbfObject second) =>
        new(TupleType(first.TypeName, second.TypeName), ("Item1", first), ("Item2", second)) { IsValueType = true };

    public static NrbfObject Map<TKey, TValue>(
        string keyType, string valueType, Dictionary<TKey, TValue> map, Func<TValue, object> describe) where TKey : notnull
    {
        var pairType = Generic(Collections + "KeyValuePair", keyType, valueType);
        var pairs = map.Select(pair =>
            new NrbfObject(pairType, ("key", pair.Key), ("value", describe(pair.Value))) { IsValueType = true });
        return new(
            Generic(Collections + "Dictionary", keyType, valueType),
            ("Version", 0),
            ("Comparer", Comparer(keyType)),
            ("HashSize", map.Count),
            ("KeyValuePairs", new NrbfArray(pairType, [.. pairs])));
    }

    private static NrbfObject Comparer(string element) => new(Generic(Collections + "GenericEqualityComparer", element));

    private static string Generic(string name, params string[] arguments) =>
        $"{name}`{arguments.Length}[{string.Join(',', arguments.Select(argument => $"[{argument}, mscorlib]"))}]";
}
