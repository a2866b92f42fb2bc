namespace Plomby.Framework.UI.Languages;

/// <summary>Refers to the font that the text of a key names; by default, the language's own.</summary>
public sealed record LocalizedFont(string Key = "fontName")
{
    public Typeface Load() => SharedFont.Named(Localization.Get(Key)).Typeface;
}
