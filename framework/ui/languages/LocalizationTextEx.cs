namespace Plomby.Framework.UI.Languages;

/// <summary>A <see cref="LocalizationText"/> that also names a font for two languages. Nothing reads the names.</summary>
public sealed class LocalizationTextEx : LocalizationText
{
    public string englishFontName { get; set; } = "Roboto-Regular SDF";

    public string hindiFontName { get; set; } = "Krutidev010 SDF";
}
