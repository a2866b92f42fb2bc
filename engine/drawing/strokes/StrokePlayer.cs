using Plomby.Engine.Drawing.Software;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Strokes;

/// <summary>Carries strokes out on a canvas.</summary>
internal sealed class StrokePlayer : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _picturePaint = new();
    private readonly SKPaint _fillPaint = new() { IsAntialias = true };
    private readonly SKPaint _meshPaint = new();
    private readonly SKRoundRect _roundedClip = new();
    private readonly TintFilters _tints = new();
    private readonly Blitter _blitter = new();
    private SKCanvas _canvas = null!;
    private bool _isInMemory;

    public void BeginFrame(SKCanvas canvas)
    {
        (_canvas, _isInMemory) = (canvas, canvas.Context is null);
        _blitter.BeginFrame(canvas);
    }

    /// <summary>Draws what shows in an area of pixels, over a backdrop if there is one.</summary>
    public void Play(ReadOnlySpan<Stroke> strokes, SKRectI area, SKColor? backdrop) =>
        Play(strokes, area, backdrop, 0, strokes.Length);

    /// <summary>Draws the strokes from <paramref name="first"/> to before <paramref name="end"/>, within the clips of all.</summary>
    public void Play(ReadOnlySpan<Stroke> strokes, SKRectI area, SKColor? backdrop, int first, int end)
    {
        var saved = _canvas.Save();
        _canvas.ResetMatrix();
        _canvas.ClipRect(area);
        if (backdrop is { } color)
            _canvas.Clear(color);

        var reach = new Rect(new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom));
        for (var i = 0; i < strokes.Length; i++)
        {
            ref readonly var stroke = ref strokes[i];
            if (stroke.IsClip || (i >= first && i < end && stroke.Bounds.Overlaps(reach)))
                Play(stroke);
        }

        _canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        _blitter.Dispose();
        _tints.Dispose();
        _picturePaint.Dispose();
        _fillPaint.Dispose();
        _meshPaint.Dispose();
        _roundedClip.Dispose();
    }

    private void Play(in Stroke stroke)
    {
        if (stroke.Kind == StrokeKind.Picture && _isInMemory && Sampler.CanRead(stroke.Raster!))
        {
            _blitter.Draw(stroke.Raster!, stroke.Matrix, new Shade(stroke.Color, stroke.Grey));
            return;
        }

        var m = stroke.Matrix;
        _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        switch (stroke.Kind)
        {
            case StrokeKind.Picture:
                (_picturePaint.Color, _picturePaint.ColorFilter) = (stroke.Color.ToSkia(), _tints.For(stroke.Color, stroke.Grey));
                _canvas.DrawImage(stroke.Raster!.Image, 0, 0, Smooth, _picturePaint);
                break;
            case StrokeKind.Fill:
                _fillPaint.Color = stroke.Color.ToSkia();
                _canvas.DrawRoundRect(ToSkia(stroke.Rect), stroke.CornerRadius, stroke.CornerRadius, _fillPaint);
                break;
            case StrokeKind.Triangles:
                DrawTriangles(stroke);
                break;
            case StrokeKind.BeginClip:
                _canvas.Save();
                ClipTo(stroke.Rect, stroke.CornerRadius);
                break;
            case StrokeKind.EndClip:
                _canvas.Restore();
                break;
        }
    }

    private void DrawTriangles(in Stroke stroke)
    {
        using var shader = stroke.Raster?.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        _meshPaint.Color = stroke.Color.ToSkia();
        (_meshPaint.Shader, _meshPaint.ColorFilter) = (shader, shader is null ? null : _tints.For(stroke.Color, grey: false));
        _canvas.DrawVertices(stroke.Triangles!, SKBlendMode.Modulate, _meshPaint);
        _meshPaint.Shader = null;
    }

    private void ClipTo(Rect rect, float cornerRadius)
    {
        if (cornerRadius <= 0)
        {
            _canvas.ClipRect(ToSkia(rect));
            return;
        }

        // A clip is played again for every changed area of a frame, so its shape is kept rather than made anew.
        _roundedClip.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
        _canvas.ClipRoundRect(_roundedClip, antialias: true);
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);
}
