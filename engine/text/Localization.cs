/*
 * Looks up texts by key in the JSON table of the selected locale and fills in their placeholders.
 * The locale, its table and the change event live in the current stage's content index, so nothing
 * is stored here. Setting another locale drops the table, and the next lookup loads the new one.
 * Get finds the text and hands it to Format, which asks Argument for the value of each
 * placeholder.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Plomby.Engine.Text;

/// <summary>The string tables in <c>text/&lt;locale&gt;.json</c>, and the selected locale.</summary>
public static partial class Localization
{
    public const string DefaultLocale = "en";

    public static event Action LocaleChanged
    {
        add => Content.LocaleChanged += value;
        remove => Content.LocaleChanged -= value;
    }

    public static IEnumerable<string> Locales =>
        AssetLoader.Files("text", "*.json").Select(file => Path.GetFileNameWithoutExtension(file));

    public static string Locale
    {
        get => Content.Locale;
        set
        {
            if (value == Content.Locale)
                return;

            (Content.Locale, Content.Strings) = (value, null);
            // Comes after the old table is dropped, so a handler that calls Get already reads the
            // new locale.
            Content.LocaleChanged?.Invoke();
        }
    }

    private static ContentIndex Content => Stage.Current.Content;

    private static Dictionary<string, string> Strings => Content.Strings ??= Load(Locale);

    public static bool Has(string key) => Strings.ContainsKey(key);

    /// <summary>The text of a key with its arguments filled in. A missing key is logged and stands for itself.</summary>
    /// <param name="arguments">Values for {0}, {1} and so on; a dictionary by name among them serves {name}.</param>
    public static string Get(string key, params object?[]? arguments)
    {
        if (Strings.TryGetValue(key, out var text))
            return Format(text, arguments ?? []);

        Log.MissingAsset("text", key);
        return key;
    }

    /// <summary>Fills placeholders in. One that has no argument stays as it is.</summary>
    public static string Format(string text, object?[] arguments) => arguments.Length == 0 ? text : Placeholders().Replace(
        text,
        placeholder => Argument(placeholder.Groups["name"].Value, arguments) switch
        {
            null => placeholder.Value,
            IFormattable value => value.ToString(placeholder.Groups["format"].Value, CultureInfo.InvariantCulture),
            var value => value.ToString() ?? "",
        });

    /// <summary>
    /// A numeric name is a position: {1} takes the second argument, and an index past the end gives
    /// null. Other names are looked up in each dictionary in turn until a value is not null.
    /// </summary>
    private static object? Argument(string name, object?[] arguments) =>
        int.TryParse(name, CultureInfo.InvariantCulture, out var index)
            ? arguments.ElementAtOrDefault(index)
            : arguments.OfType<System.Collections.IDictionary>()
                .Select(named => named[name])
                .FirstOrDefault(value => value is not null);

    private static Dictionary<string, string> Load(string locale)
    {
        try
        {
            return StringTable.Read(Path.Combine(App.ContentFolder, "text", $"{locale}.json"));
        }
        catch (Exception error) when (StringTable.IsUnreadable(error))
        {
            Log.MissingAsset("string table", locale, $"is unreadable: {error.Message}");
            // Strings keeps this empty table like a loaded one, so lookups return their keys
            // without reading the file again each time.
            return [];
        }
    }

    /// <summary>
    /// In {price:N0} the name is price and the format N0; without a colon the format is empty.
    /// </summary>
    [GeneratedRegex(@"\{(?<name>\w+)(:(?<format>[^}]*))?\}")]
    private static partial Regex Placeholders();
}
