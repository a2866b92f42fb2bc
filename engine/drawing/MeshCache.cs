/*
 * Keeps Skia triangles per mesh from one recording to the next. Get rebuilds them only when the
 * mesh or the texture size differs, and stamps the entry with the current frame. EndRecording must
 * follow the frame's last Get: it drops the entries without that stamp, then advances the counter.
 * Replaced or dropped triangles go to the budget instead of being disposed at once, since strokes
 * already recorded may still refer to them.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing;

/// <summary>
/// The triangles of each mesh drawn in the last frame. A mesh that comes again unchanged gets the very same triangles, so
/// that it costs nothing and counts as no change on the screen.
/// </summary>
internal sealed class MeshCache(RasterBudget budget)
{
    private readonly Dictionary<Mesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public (SKVertices Triangles, Rect Bounds) Get(Mesh mesh, SKSizeI texture)
    {
        if (!_entries.TryGetValue(mesh, out var entry))
            _entries[mesh] = entry = new();

        if (!entry.Holds(mesh, texture))
            entry.Take(mesh, texture, budget);
        entry.LastFrame = _frame;
        return (entry.Triangles!, entry.Bounds);
    }

    /// <summary>Lets go of the meshes that the frame before drew and the one just recorded did not.</summary>
    public void EndRecording()
    {
        ForgetAllBut(_frame);
        _frame++;
    }

    /// <summary>
    /// Frames count from 0, so no entry bears -1 and all are dropped.
    /// </summary>
    public void Clear() => ForgetAllBut(frame: -1);

    private void ForgetAllBut(long frame)
    {
        foreach (var (mesh, entry) in _entries)
        {
            if (entry.LastFrame != frame)
            {
                budget.DisposeAfterFrame(entry.Triangles!);
                // A dictionary allows removal during its own enumeration.
                _entries.Remove(mesh);
            }
        }
    }

    private sealed class Entry
    {
        private readonly List<(Vector2 Position, Vector2 Uv)> _vertices = [];
        private readonly List<int> _indices = [];
        private SKSizeI _texture;

        public SKVertices? Triangles { get; private set; }

        public Rect Bounds { get; private set; }

        public long LastFrame { get; set; }

        /// <summary>
        /// Compares contents, since a mesh can be refilled in place. The texture size counts
        /// because the stored coordinates are in its pixels.
        /// </summary>
        public bool Holds(Mesh mesh, SKSizeI texture) =>
            Triangles is not null && texture == _texture
            && CollectionsMarshal.AsSpan(mesh.Indices).SequenceEqual(CollectionsMarshal.AsSpan(_indices))
            && CollectionsMarshal.AsSpan(mesh.Vertices).SequenceEqual(CollectionsMarshal.AsSpan(_vertices));

        public void Take(Mesh mesh, SKSizeI texture, RasterBudget budget)
        {
            if (Triangles is not null)
                budget.DisposeAfterFrame(Triangles);

            _texture = texture;
            _vertices.Clear();
            _indices.Clear();
            // Copies, because sharing the mesh's lists would make every later comparison find them
            // equal.
            _vertices.AddRange(mesh.Vertices);
            _indices.AddRange(mesh.Indices);
            // Writes out one corner per index, so a quad's 4 vertices become 6 corners and no
            // index list is needed.
            var corners = mesh.Indices.ConvertAll(index => mesh.Vertices[index]);
            var places = corners.ConvertAll(corner => corner.Position);
            // Texture coordinates are turned upside down, as pixels count from the top: (0, 0) on
            // a 64 by 32 texture becomes (0, 32).
            Triangles = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [.. places.Select(place => new SKPoint(place.X, place.Y))],
                [.. corners.Select(corner => new SKPoint(corner.Uv.X * texture.Width, (1 - corner.Uv.Y) * texture.Height))],
                null);
            // Covers only vertices that a triangle uses. Aggregate throws on an empty list, so a
            // mesh must have indices; DrawMesh turns away those without.
            Bounds = new Rect(places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        }
    }
}
