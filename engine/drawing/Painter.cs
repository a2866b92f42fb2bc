using System.Runtime.InteropServices;
using Plomby.Engine.Drawing.Strokes;

namespace Plomby.Engine.Drawing;

/// <summary>
/// Takes down the strokes of one graphic at a time, in its node's space and with the alpha of the nodes above it.
/// </summary>
public sealed class Painter
{
    private readonly List<Stroke> _strokes = [];

    /// <summary>Strokes of pictures whose rasters were not drawn yet, so that where they show is not known.</summary>
    private readonly List<int> _unmade = [];
    private readonly RasterBudget _budget;
    private readonly MeshCache _meshes;
    private Rect _visiblePixels;
    private long _frame;

    /// <summary>From the node's space to pixels.</summary>
    private Matrix3x2 _matrix;

    private float _alpha;

    internal Painter(RasterBudget budget) => (_budget, _meshes) = (budget, new(budget));

    /// <summary>
    /// The first frame in which something that this one drew from a borrowed raster, because its size was changing, will
    /// come out sharp if drawn again; <see cref="long.MaxValue"/> if nothing was.
    /// </summary>
    internal long SharpensAt { get; private set; }

    public void Fill(Rect rect, Color color, float cornerRadius = 0)
    {
        if (IsVisible(rect, color))
            _strokes.Add(new(StrokeKind.Fill, rect, _matrix, Faded(color)) { CornerRadius = cornerRadius });
    }

    /// <summary>Draws a sprite that moves, turns and grows by itself, as a particle does.</summary>
    /// <param name="placement">From the space of <paramref name="rect"/> to the node's.</param>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, in Matrix3x2 placement)
    {
        var outer = _matrix;
        _matrix = placement * outer;
        if (IsVisible(rect, color) && sprite.Rasters.Near(default, PixelSize(rect.Size), _budget) is var raster)
            DrawRaster(raster, Place(raster, rect, snap: false), color, grey: false);
        _matrix = outer;
    }

    /// <summary>Draws triangles in one colour, textured with the sprite if there is one.</summary>
    public void DrawMesh(Mesh mesh, Sprite? sprite, Color color)
    {
        if (mesh.Indices.Count == 0)
            return;

        var raster = sprite?.Rasters.Near(default, PixelSize(sprite.Size), _budget);
        var (triangles, bounds) = _meshes.Get(mesh, raster?.Pixels ?? default);
        _strokes.Add(new(StrokeKind.Triangles, bounds, _matrix, Faded(color)) { Raster = raster, Triangles = triangles });
    }

    /// <summary>Gives up what it keeps from frame to frame, to be disposed with the budget's spent things.</summary>
    internal void Forget() => _meshes.Clear();

    /// <summary>The strokes of a frame; they last until the budget ends it.</summary>
    internal ReadOnlySpan<Stroke> Record(ReadOnlySpan<DrawList.Item> items, Viewport viewport, long frame)
    {
        (_frame, _visiblePixels, SharpensAt) = (frame, Screen.Bounds.Transformed(viewport.CanvasToPixels), long.MaxValue);
        _strokes.Clear();
        _unmade.Clear();
        foreach (ref readonly var item in items)
        {
            (_matrix, _alpha) = (item.Matrix, item.Alpha);
            if (item.Source is Graphic graphic)
                Log.Guard(static draw => draw.graphic.Draw(draw.painter), (graphic, painter: this));
            else if (item.EndsMask)
                EndClip();
            else
                BeginClip(item.Source.Node.Rect, ((RectMask)item.Source).CornerRadius);
        }

        _meshes.EndRecording();
        _budget.MakeAsked();
        foreach (var index in _unmade)
        {
            var stroke = _strokes[index];
            _strokes[index] = new(stroke.Kind, stroke.Raster!.Ink, stroke.Matrix, stroke.Color) { Raster = stroke.Raster, Grey = stroke.Grey };
        }

        return CollectionsMarshal.AsSpan(_strokes);
    }

    internal void DrawCached(
        RasterSet rasters, Cover cover, Rect rect, Color color, bool grey, ref SizeMemory memory, ref HeldPlacement held)
    {
        if (!IsVisible(rect, color))
            return;

        var pixels = PixelSize(rect.Size);
        // A frame that need not be on time draws everything sharp.
        var atRest = memory.IsAtRest(pixels, _frame, out var restsAt) || !_budget.IsHurried;
        if (!atRest)
            SharpensAt = Math.Min(SharpensAt, restsAt);
        var raster = atRest ? rasters.Exact(cover, pixels, _budget) : rasters.Near(cover, pixels, _budget);
        var isUpright = _matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        var fits = Math.Abs(raster.Pixels.Width - pixels.X) <= 1 && Math.Abs(raster.Pixels.Height - pixels.Y) <= 1;
        var snap = atRest && isUpright && fits;
        var placement = Place(raster, rect, snap);
        DrawRaster(raster, snap ? placement : held.Hold(raster, placement), color, grey);
    }

    internal void BeginFillClip(Rect rect, FillDirection direction, float amount)
    {
        var cut = rect.Size * (1 - amount);
        BeginClip(direction switch
        {
            FillDirection.Rightwards => rect with { Max = rect.Max - cut * Vector2.UnitX },
            FillDirection.Upwards => rect with { Max = rect.Max - cut * Vector2.UnitY },
            _ => rect with { Min = rect.Min + cut * Vector2.UnitY },
        });
    }

    internal void EndClip() => _strokes.Add(new() { Kind = StrokeKind.EndClip });

    private void BeginClip(Rect rect, float cornerRadius = 0) =>
        _strokes.Add(new(StrokeKind.BeginClip, rect, _matrix) { CornerRadius = cornerRadius });

    /// <summary>From the raster's pixels to the canvas's, for a raster that fills <paramref name="rect"/>.</summary>
    /// <param name="snap">Puts it on whole pixels, unscaled.</param>
    private Matrix3x2 Place(Raster raster, Rect rect, bool snap)
    {
        var (topLeft, size) = (new Vector2(rect.Min.X, rect.Max.Y), new Vector2(raster.Pixels.Width, raster.Pixels.Height));
        return snap
            ? Matrix3x2.CreateTranslation(Vector2.Round(Vector2.Transform(topLeft, _matrix) + new Vector2(0.01f)))
            : new Matrix3x2(rect.Width / size.X, 0, 0, -rect.Height / size.Y, topLeft.X, topLeft.Y) * _matrix;
    }

    private void DrawRaster(Raster raster, in Matrix3x2 placement, Color color, bool grey)
    {
        if (!raster.IsMade)
            _unmade.Add(_strokes.Count);
        _strokes.Add(new(StrokeKind.Picture, raster.IsMade ? raster.Ink : default, placement, Faded(color)) { Raster = raster, Grey = grey });
    }

    private bool IsVisible(Rect rect, Color color)
    {
        const float LeastAlpha = 0.5f / 255;
        const float LeastPixels = 0.25f;
        return color.A * _alpha >= LeastAlpha
            && PixelSize(rect.Size) is { X: > LeastPixels, Y: > LeastPixels }
            && rect.Transformed(_matrix).Overlaps(_visiblePixels);
    }

    /// <summary>How many pixels a size in a node's space covers, drawn through <paramref name="matrix"/>.</summary>
    internal static Vector2 PixelSize(Vector2 size, in Matrix3x2 matrix) =>
        size * new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private Vector2 PixelSize(Vector2 size) => PixelSize(size, _matrix);

    private Color Faded(Color color) => color.WithAlpha(color.A * _alpha);
}
