using System.Globalization;
using System.Text.Json;

namespace Plomby.Framework.UI.Languages;

/// <summary>Look-ups with fallbacks, the language switch, bindings that follow it, and the list of nicknames.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    private const string NamesKey = "PlayerNameStringTable/names";
    private const string NoConfig = "noConfig";

    private const string BuiltInNames = """
        ["Finn", "Coral", "Pearl", "Bubbles", "Kai", "Marina", "Sandy", "Reef",
         "Shelly", "Skipper", "Misty", "Gill", "Wave", "Pebble", "Splash"]
        """;

    /// <summary>Chinese, in any script, and Japanese.</summary>
    private readonly string[] specialList = ["zh", "ja"];

    private LocalizationManager()
    {
    }

    public List<string> PlayerNames { get; set; } = [];

    public Task Init()
    {
        PreLoadConfig();
        return Task.CompletedTask;
    }

    public void PreLoadConfig()
    {
        var names = Localization.Has(NamesKey) ? Localization.Get(NamesKey) : "";
        PlayerNames = JsonSerializer.Deserialize(names.Length > 0 ? names : BuiltInNames, PlainJson.Default.ListString) ?? [];
    }

    public LocalizationData GetLocalizationData(string? key) =>
        string.IsNullOrEmpty(key) ? new(NoConfig, NoConfig) : new(key, Localization.Get(key));

    public string GetLocalizationValue(string? key) => string.IsNullOrEmpty(key) ? "key is null" : Localization.Get(key);

    /// <summary>Whether the computer's language is one that is typed through an input method.</summary>
    public bool IsSpecailInputSystem() => specialList.Contains(LanguageOf(CultureInfo.CurrentUICulture.Name));

    /// <summary>Selects the game's locale for a language, or the default one if it has none.</summary>
    public void SwitchLanguage(CultureInfo language)
    {
        Localization.Locale = Localization.Locales.FirstOrDefault(
            locale => LanguageOf(locale) == LanguageOf(language.Name), Localization.DefaultLocale);
        PreLoadConfig();
    }

    /// <summary>Lets the <see cref="LocalizedStringEvent"/> on the text's node set its string; the font follows too.</summary>
    public void AddLanguageChangeListener(RichText text)
    {
        text.Node.GetOrAdd<LocalizedStringEvent>().Updated += value => text.Text = value;
        AddLanguageFontChangeListener(text);
    }

    public void AddLanguageFontChangeListener(RichText text) =>
        text.Node.GetOrAdd<LocalizedFontEvent>().Updated += font => text.Typeface = font;

    public void AddLanguageChangeListener(Image image) =>
        image.Node.GetOrAdd<LocalizedSpriteEvent>().Updated += sprite => image.Sprite = sprite;

    private static string LanguageOf(string locale) => locale.Split('-')[0];
}
