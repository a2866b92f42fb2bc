using SkiaSharp;

namespace Plomby.Engine.Drawing;

/// <summary>Draws for one graphic at a time, in its node's space and with the alpha of the nodes above it.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly SKPaint _picturePaint = new();
    private readonly SKPaint _fillPaint = new() { IsAntialias = true };
    private readonly TintFilters _tints = new();
    private readonly RasterBudget _budget = new();
    private SKCanvas _canvas = null!;
    private Rect _visiblePixels;
    private long _frame;
    private bool _drewRoughly;

    internal Painter()
    {
    }

    /// <summary>From the node's space to pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal float Alpha { get; set; }

    public void Fill(Rect rect, Color color, float cornerRadius = 0)
    {
        if (!IsVisible(rect, color))
            return;

        _fillPaint.Color = Faded(color);
        SetMatrix(Matrix);
        _canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, _fillPaint);
    }

    /// <summary>Draws a sprite that moves, turns and grows by itself, as a particle does.</summary>
    /// <param name="placement">From the space of <paramref name="rect"/> to the node's.</param>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, in Matrix3x2 placement)
    {
        var outer = Matrix;
        Matrix = placement * outer;
        if (IsVisible(rect, color))
            DrawRaster(sprite.Rasters.Near(default, PixelSize(rect.Size), _budget), rect, color, grey: false, snap: false);
        Matrix = outer;
    }

    /// <summary>Draws triangles in one colour, textured with the sprite if there is one.</summary>
    public void DrawMesh(Mesh mesh, Sprite? sprite, Color color)
    {
        if (mesh.Indices.Count == 0)
            return;

        var raster = sprite?.Rasters.Near(default, PixelSize(sprite.Size), _budget);
        var texture = raster?.Pixels ?? default;
        var corners = mesh.Indices.ConvertAll(index => mesh.Vertices[index]);
        using var shader = raster?.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var paint = new SKPaint { Color = Faded(color), Shader = shader };
        paint.ColorFilter = raster is null ? null : _tints.For(color, grey: false);
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. corners.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
            [.. corners.Select(corner => new SKPoint(corner.Uv.X * texture.Width, (1 - corner.Uv.Y) * texture.Height))],
            null);
        SetMatrix(Matrix);
        _canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    internal void BeginFrame(SKCanvas canvas, Viewport viewport, long frame)
    {
        (_canvas, _frame, _drewRoughly) = (canvas, frame, false);
        _visiblePixels = Screen.Bounds.Transformed(viewport.CanvasToPixels);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(viewport.Pixels);
    }

    /// <summary>Tells whether something borrowed a raster, and so deserves another frame to become sharp.</summary>
    internal bool EndFrame(Viewport viewport)
    {
        _canvas.Restore();
        _budget.EndFrame(viewport.Scale);
        return _drewRoughly;
    }

    internal void Draw(ReadOnlySpan<DrawList.Item> items)
    {
        foreach (ref readonly var item in items)
        {
            (Matrix, Alpha) = (item.Matrix, item.Alpha);
            if (item.Source is Graphic graphic)
                Log.Guard(static draw => draw.graphic.Draw(draw.painter), (graphic, painter: this));
            else if (item.Source is Flattened flattened)
                flattened.Draw(this);
            else if (item.EndsMask)
                ((Mask)item.Source).End(this);
            else
                ((Mask)item.Source).Begin(this);
        }
    }

    /// <summary>Draws into a picture instead of the frame; null if none of it is on the screen.</summary>
    internal SKImage? Capture(ReadOnlySpan<DrawList.Item> items, out SKRectI pixels)
    {
        var bounds = SKRect.Empty;
        foreach (ref readonly var item in items)
        {
            var rect = ToSkia(item.Source.Node.Rect.Transformed(item.Matrix));
            bounds = bounds.IsEmpty ? rect : SKRect.Union(bounds, rect);
        }

        pixels = SKRectI.Ceiling(SKRect.Intersect(SKRect.Inflate(bounds, 1, 1), ToSkia(_visiblePixels)), outwards: true);
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo(pixels.Right, pixels.Bottom));
        var frame = _canvas;
        _canvas = surface.Canvas;
        Draw(items);
        _canvas = frame;
        return surface.Snapshot(pixels);
    }

    internal void DrawCaptured(SKImage picture, SKRectI pixels)
    {
        _canvas.ResetMatrix();
        _canvas.DrawImage(picture, pixels.Left, pixels.Top, PixelForPixel);
    }

    internal void DrawCached(RasterSet rasters, Cover cover, Rect rect, Color color, bool grey, ref SizeMemory memory)
    {
        if (!IsVisible(rect, color))
            return;

        var pixels = PixelSize(rect.Size);
        var atRest = memory.IsAtRest(pixels, _frame);
        _drewRoughly |= !atRest;
        var raster = atRest ? rasters.Exact(cover, pixels, _budget) : rasters.Near(cover, pixels, _budget);
        var isUpright = Matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        DrawRaster(raster, rect, color, grey, snap: atRest && isUpright && raster.Pixels.Height >= pixels.Y - 1 && raster.Pixels.Width >= pixels.X - 1);
    }

    internal void BeginClip(Rect rect, float cornerRadius = 0)
    {
        _canvas.Save();
        SetMatrix(Matrix);
        if (cornerRadius <= 0)
        {
            _canvas.ClipRect(ToSkia(rect));
            return;
        }

        using var rounded = new SKRoundRect(ToSkia(rect), cornerRadius);
        _canvas.ClipRoundRect(rounded, antialias: true);
    }

    internal void BeginFillClip(Rect rect, FillDirection direction, float amount)
    {
        var cut = rect.Size * (1 - amount);
        BeginClip(direction switch
        {
            FillDirection.Rightwards => rect with { Max = rect.Max - cut * Vector2.UnitX },
            FillDirection.Leftwards => rect with { Min = rect.Min + cut * Vector2.UnitX },
            FillDirection.Upwards => rect with { Max = rect.Max - cut * Vector2.UnitY },
            FillDirection.Downwards => rect with { Min = rect.Min + cut * Vector2.UnitY },
            _ => rect,
        });
        if (direction is FillDirection.Clockwise or FillDirection.Anticlockwise)
            ClipToSector(rect, direction == FillDirection.Clockwise ? -360 * amount : 360 * amount);
    }

    internal void EndClip() => _canvas.Restore();

    /// <summary>Collects what is drawn next, to be cut by <see cref="EndStencilled"/>.</summary>
    internal void BeginStencilled(Rect? bounds)
    {
        SetMatrix(Matrix);
        if (bounds is { } rect)
            _canvas.SaveLayer(ToSkia(rect), null);
        else
            _canvas.SaveLayer();
    }

    internal void EndStencilled(Sprite stencil, Rect rect, bool cutOut)
    {
        _picturePaint.BlendMode = cutOut ? SKBlendMode.DstOut : SKBlendMode.DstIn;
        Alpha = 1;
        var raster = stencil.Rasters.Near(stencil.CoverFor(ImageMode.Sliced, rect.Size), PixelSize(rect.Size), _budget);
        DrawRaster(raster, rect, Color.White, grey: false, snap: false);
        _picturePaint.BlendMode = SKBlendMode.SrcOver;
        _canvas.Restore();
    }

    internal void Release()
    {
        _budget.Clear();
        _tints.Dispose();
        _picturePaint.Dispose();
        _fillPaint.Dispose();
    }

    private void ClipToSector(Rect rect, float degrees)
    {
        const float Top = 90;
        using var sector = new SKPathBuilder();
        sector.MoveTo(rect.Center.X, rect.Center.Y);
        sector.ArcTo(ToSkia(Rect.Around(rect.Center, new Vector2(rect.Size.Length()))), Top, degrees, forceMoveTo: false);
        using var path = sector.Detach();
        _canvas.ClipPath(path, antialias: true);
    }

    private void DrawRaster(Raster raster, Rect rect, Color color, bool grey, bool snap)
    {
        _picturePaint.Color = Faded(color);
        _picturePaint.ColorFilter = _tints.For(color, grey);
        var topLeft = new Vector2(rect.Min.X, rect.Max.Y);
        if (snap)
        {
            var corner = Vector2.Round(Vector2.Transform(topLeft, Matrix) + new Vector2(0.01f));
            _canvas.ResetMatrix();
            _canvas.DrawImage(raster.Image, corner.X, corner.Y, PixelForPixel, _picturePaint);
            return;
        }

        SetMatrix(new Matrix3x2(rect.Width / raster.Pixels.Width, 0, 0, -rect.Height / raster.Pixels.Height, topLeft.X, topLeft.Y) * Matrix);
        _canvas.DrawImage(raster.Image, 0, 0, Smooth, _picturePaint);
    }

    private bool IsVisible(Rect rect, Color color)
    {
        const float LeastAlpha = 0.5f / 255;
        const float LeastPixels = 0.25f;
        return color.A * Alpha >= LeastAlpha
            && PixelSize(rect.Size) is { X: > LeastPixels, Y: > LeastPixels }
            && rect.Transformed(Matrix).Overlaps(_visiblePixels);
    }

    private Vector2 PixelSize(Vector2 size) =>
        size * new Vector2(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    private SKColor Faded(Color color) => color.WithAlpha(color.A * Alpha).ToSkia();

    private void SetMatrix(in Matrix3x2 m) => _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);
}
