using System.Text.Json;

namespace Plomby.Framework.UI.Languages;

/// <summary>Reads a language's key-value file, such as "languageenglish".</summary>
public static class LocalizationDataConfig
{
    /// <summary>Null when the asset cache has not loaded such a file.</summary>
    public static List<LocalizationData>? LoadConfig(int languageType) =>
        AssetBundleCacheManager.Instance.GetFileInfo($"Language{(LanguageType)languageType}".ToLowerInvariant()) is { } json
            ? JsonSerializer.Deserialize(json, PlainJson.Default.ListLocalizationData)
            : null;
}
