namespace Plomby.Engine.Text;

/// <summary>A stretch of text with one look.</summary>
/// <param name="Link">The index of the link that it belongs to, or -1.</param>
internal readonly record struct TextRun(string Text, Color? Color, bool Underlined, int Link);
