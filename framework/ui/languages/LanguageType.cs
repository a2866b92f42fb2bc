namespace Plomby.Framework.UI.Languages;

/// <summary>The languages that may have a key-value file.</summary>
public enum LanguageType
{
    None = 0,
    English = 1,
    Chinese = 2,
}
