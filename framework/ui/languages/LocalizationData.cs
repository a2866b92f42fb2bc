namespace Plomby.Framework.UI.Languages;

/// <summary>A text with its key.</summary>
public sealed record LocalizationData(string key, string value);
