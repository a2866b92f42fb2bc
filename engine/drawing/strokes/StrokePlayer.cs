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

    /// <summary>For each clip begun and not yet ended, whether the canvas took it; one that cuts nothing from the area is left out.</summary>
    private readonly Stack<bool> _clips = [];

    /// <summary>How many of those the canvas took; while none, its clip is the area.</summary>
    private int _takenClips;
    private SKCanvas _canvas = null!;
    private bool _isInMemory;

    /// <summary>Whether the blitter writes the frame's pixels itself, needing nothing of the canvas while no clip is taken.</summary>
    private bool _writesPixels;

    /// <summary>The canvas's clip before any area's.</summary>
    private SKRectI _bounds;

    /// <summary>The area being drawn, and the pixels of it that the canvas holds.</summary>
    private SKRectI _asked, _area;

    /// <summary>The canvas's saved state before the area's clip, once something of the area needs the canvas; -1 until then.</summary>
    private int _saved;

    /// <param name="asksAhead">Whether the pictures' memory is asked for ahead of drawing, as the frame begins cold.</param>
    public void BeginFrame(SKCanvas canvas, bool asksAhead)
    {
        (_canvas, _isInMemory) = (canvas, canvas.Context is null);
        _bounds = canvas.DeviceClipBounds;
        _blitter.BeginFrame(canvas, asksAhead);
        _writesPixels = _blitter.WritesPixels;
    }

    /// <summary>Draws what shows in an area of pixels, over a backdrop if there is one.</summary>
    public void Play(ReadOnlySpan<Stroke> strokes, SKRectI area, SKColor? backdrop) =>
        Play(strokes, area, backdrop, 0, strokes.Length);

    /// <summary>Draws the strokes from <paramref name="first"/> to before <paramref name="end"/>, within the clips of all.</summary>
    public void Play(ReadOnlySpan<Stroke> strokes, SKRectI area, SKColor? backdrop, int first, int end)
    {
        _clips.Clear();
        (_takenClips, _saved, _asked, _area) = (0, -1, area, SKRectI.Intersect(area, _bounds));
        if (backdrop is { } color)
            TakeCanvas().Clear(color);

        var reach = new Rect(new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom));
        for (var i = 0; i < strokes.Length; i++)
        {
            ref readonly var stroke = ref strokes[i];
            if (stroke.Kind == StrokeKind.BeginClip && !stroke.Bounds.Overlaps(reach))
                i = EndOfClip(strokes, i);
            else if (stroke.IsClip || (i >= first && i < end && stroke.Bounds.Overlaps(reach)))
                Play(stroke);
        }

        if (_saved >= 0)
            _canvas.RestoreToCount(_saved);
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
            if (!_writesPixels)
                TakeCanvas();
            _blitter.Draw(stroke.Raster!, stroke.Matrix, new Shade(stroke.Color, stroke.Grey), _takenClips == 0 ? _area : null);
            return;
        }

        if (stroke.IsClip)
        {
            Clip(stroke);
            return;
        }

        var m = stroke.Matrix;
        TakeCanvas().SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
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
        }
    }

    /// <summary>
    /// Begins or ends a clip. One that the whole area lies in, clear of any rounded corners, cuts nothing from it: left out,
    /// it costs the canvas nothing and leaves its clip a rectangle, within which pictures are blended by our own code.
    /// </summary>
    private void Clip(in Stroke clip)
    {
        if (clip.Kind == StrokeKind.EndClip)
        {
            if (_clips.Pop())
            {
                _takenClips--;
                _canvas.Restore();
            }
            return;
        }

        var isTaken = !LiesWithin(clip);
        _clips.Push(isTaken);
        if (!isTaken)
            return;

        _takenClips++;
        var m = clip.Matrix;
        TakeCanvas().Save();
        _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        ClipTo(clip);
    }

    /// <summary>
    /// The canvas, clipped to the area. Pictures that the blitter writes itself are handed the area instead, so an area of
    /// nothing else costs the canvas nothing.
    /// </summary>
    private SKCanvas TakeCanvas()
    {
        if (_saved < 0)
        {
            _saved = _canvas.Save();
            _canvas.ResetMatrix();
            _canvas.ClipRect(_asked);
        }

        return _canvas;
    }

    private void DrawTriangles(in Stroke stroke)
    {
        using var shader = stroke.Raster?.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        _meshPaint.Color = stroke.Color.ToSkia();
        (_meshPaint.Shader, _meshPaint.ColorFilter) = (shader, shader is null ? null : _tints.For(stroke.Color, grey: false));
        _canvas.DrawVertices(stroke.Triangles!, SKBlendMode.Modulate, _meshPaint);
        _meshPaint.Shader = null;
    }

    private void ClipTo(in Stroke clip)
    {
        var (rect, cornerRadius) = (clip.Rect, clip.CornerRadius);
        if (cornerRadius <= 0)
        {
            _canvas.ClipRect(ToSkia(rect));
            return;
        }

        // A clip is played again for every changed area of a frame, so its shape is kept rather than made anew.
        _roundedClip.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
        _canvas.ClipRoundRect(_roundedClip, antialias: true);
    }

    /// <summary>Whether every pixel of the area lies wholly inside an upright clip, clear of its rounded corners if any.</summary>
    private bool LiesWithin(in Stroke clip)
    {
        var ((across, down), area) = (clip.WholeWithin(), _area);
        return IsInside(across) || IsInside(down);

        bool IsInside(Rect inside) =>
            area.Left >= inside.Min.X && area.Right <= inside.Max.X && area.Top >= inside.Min.Y && area.Bottom <= inside.Max.Y;
    }

    /// <summary>The stroke that ends the clip begun at <paramref name="start"/>: nothing between shows outside that clip.</summary>
    private static int EndOfClip(ReadOnlySpan<Stroke> strokes, int start)
    {
        var depth = 0;
        for (var i = start; i < strokes.Length; i++)
        {
            if (strokes[i].Kind == StrokeKind.BeginClip)
                depth++;
            else if (strokes[i].Kind == StrokeKind.EndClip && --depth == 0)
                return i;
        }

        return strokes.Length;
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);
}
