namespace Plomby.Engine.Text;

/// <summary>The edge of a text. Widths are shares of the font size, so that one style suits every size.</summary>
/// <param name="Drop">How far a copy of the outline shows below the letters, as a lip.</param>
public sealed record TextStyle(string Name, Color Outline = default, float OutlineWidth = 0, float Drop = 0)
{
    public static TextStyle Plain { get; } = new("Plain");
}
