namespace Plomby.Engine.Drawing;

/// <summary>Triangles in a node's space. Texture coordinates run from (0, 0) at the sprite's lower left to (1, 1).</summary>
public sealed class Mesh
{
    public List<(Vector2 Position, Vector2 Uv)> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void AddVertex(Vector2 position, Vector2 uv = default) => Vertices.Add((position, uv));

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    /// <summary>A rectangle that shows the sprite from <paramref name="uvMin"/> to <paramref name="uvMax"/>.</summary>
    public void AddQuad(Rect rect, Vector2 uvMin, Vector2 uvMax)
    {
        var first = Vertices.Count;
        AddVertex(rect.Min, uvMin);
        AddVertex(new(rect.Min.X, rect.Max.Y), new(uvMin.X, uvMax.Y));
        AddVertex(rect.Max, uvMax);
        AddVertex(new(rect.Max.X, rect.Min.Y), new(uvMax.X, uvMin.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }
}
