namespace Plomby.Engine.Nodes;

public static class AlignmentExtensions
{
    /// <summary>The place as a share of width and height, from the lower left corner.</summary>
    public static Vector2 Fraction(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
