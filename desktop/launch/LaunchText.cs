using System.Globalization;

namespace Plomby.Desktop.Launch;

/// <summary>The words of a failed start, in the player's language: they are shown before any stage has its texts.</summary>
public static class LaunchText
{
    public const string ChineseLocale = "zh-Hans";

    /// <summary>The language setting of this run once its settings are read; until then the system's language.</summary>
    public static string Language { get; set; } = "auto";

    /// <summary>The locale that a language setting asks for: Chinese, or else English.</summary>
    public static string LocaleOf(string language) =>
        language == ChineseLocale || (language == "auto" && CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "zh")
            ? ChineseLocale
            : Localization.DefaultLocale;

    public static string Get(string key, params object?[] arguments)
    {
        var text = Table(LocaleOf(Language)).GetValueOrDefault(key)
            ?? Table(Localization.DefaultLocale).GetValueOrDefault(key)
            ?? key;
        return Localization.Format(text, arguments);
    }

    private static Dictionary<string, string> Table(string locale)
    {
        try
        {
            return StringTable.Read(Path.Combine(ContentFolder.Location, "text", $"{locale}.json"));
        }
        catch (Exception error) when (StringTable.IsUnreadable(error))
        {
            return [];
        }
    }
}
