/*
 * Reloads its Font at start and on locale changes, handing the typeface to Updated.
 */
namespace Plomby.Framework.UI.Languages;

/// <summary>Follows a <see cref="LocalizedFont"/>.</summary>
public sealed class LocalizedFontEvent : LocalizedBinding<Typeface>
{
    public LocalizedFont Font { get; set; } = new();

    protected override Typeface Load() => Font.Load();
}
