namespace Plomby.Engine.Text;

/// <summary>Glyphs and their places at font size 1.</summary>
internal sealed record ShapedWord(Typeface Typeface, ushort[] Glyphs, Vector2[] Positions, float Width);
