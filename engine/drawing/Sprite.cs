using SkiaSharp;

namespace Plomby.Engine.Drawing;

/// <summary>A picture, usually drawn from the art. It is rasterised at the sizes at which it appears.</summary>
public sealed class Sprite : IRasterSource
{
    private readonly Lazy<SKPicture?> _picture;

    private Sprite(string name, Vector2 size, Insets border, Func<SKPicture?> readPicture)
    {
        Name = name;
        Size = size;
        Border = border;
        _picture = new(readPicture);
        Rasters = new RasterSet(this);
    }

    public string Name { get; }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The nine-slice borders, from the art's <c>data-slice="left top right bottom"</c>.</summary>
    public Insets Border { get; }

    public bool HasBorder => Border != default;

    internal RasterSet Rasters { get; }

    bool IRasterSource.RendersOnAnyThread => true;

    /// <summary>A sprite of a recorded drawing, with y down, read when it is first needed; null logs its own fault.</summary>
    public static Sprite FromPicture(string name, Vector2 size, Insets border, Func<SKPicture?> readPicture) =>
        new(name, size, border, readPicture);

    /// <summary>A sprite drawn by code, on a canvas of the given size with y down.</summary>
    public static Sprite FromDrawing(string name, Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        var picture = recorder.EndRecording();
        return new Sprite(name, size, default, () => picture);
    }

    /// <summary>A sprite made of others, later ones on top. Whatever lies outside its size is cut off.</summary>
    public static Sprite Collage(string name, Vector2 size, IEnumerable<Sticker> stickers) => FromDrawing(name, size, canvas =>
    {
        foreach (var sticker in stickers)
        {
            var half = sticker.Sprite.Size * (sticker.Width / sticker.Sprite.Size.X / 2);
            canvas.Save();
            canvas.Translate(sticker.Centre.X, sticker.Centre.Y);
            canvas.Scale(sticker.Mirrored ? -1 : 1, 1);
            canvas.RotateDegrees(sticker.Degrees);
            sticker.Sprite.DrawInto(canvas, new SKRect(-half.X, -half.Y, half.X, half.Y));
            canvas.Restore();
        }
    });

    /// <summary>A sprite from the bytes of an image file such as a PNG, one canvas unit to a pixel.</summary>
    public static Sprite FromImageFile(string name, byte[] bytes)
    {
        using var image = SKImage.FromEncodedData(bytes) ?? throw new InvalidDataException($"'{name}' is no image.");
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return FromDrawing(name, new Vector2(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, smooth));
    }

    /// <summary>Reads the drawing now. Any thread may call it.</summary>
    public void Warm() => _ = _picture.Value;

    /// <summary>Draws the vector picture into a rectangle of a plain canvas, with y down.</summary>
    public void DrawInto(SKCanvas canvas, SKRect target) => DrawRegion(canvas, SKRect.Create(Size.X, Size.Y), target);

    /// <summary>Frees the rasters; they are made again when the sprite next appears.</summary>
    public void Unload() => Rasters.Clear();

    public override string ToString() => Name;

    internal Cover CoverFor(ImageMode mode, Vector2 size) => mode switch
    {
        ImageMode.Tiled => new Cover(ImageMode.Tiled, size),
        ImageMode.Sliced or ImageMode.Filled when HasBorder => new Cover(ImageMode.Sliced, size),
        _ => default,
    };

    void IRasterSource.Render(SKCanvas canvas, Cover cover, SKSizeI pixels)
    {
        if (cover.Mode == ImageMode.Sliced)
            RenderSliced(canvas, cover.Size, pixels);
        else if (cover.Mode == ImageMode.Tiled)
            RenderTiled(canvas, cover.Size, pixels);
        else
            DrawInto(canvas, SKRect.Create(pixels));
    }

    private void RenderSliced(SKCanvas canvas, Vector2 size, SKSizeI pixels)
    {
        // Borders that do not fit shrink alike on both axes, so that round ends stay round.
        var room = size / Vector2.Max(Border.Total, Vector2.One);
        var scale = new Vector2(pixels.Width, pixels.Height) / size * Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<float> fromX = [0, Border.Left, Size.X - Border.Right, Size.X];
        ReadOnlySpan<float> fromY = [0, Border.Top, Size.Y - Border.Bottom, Size.Y];
        var toX = SliceLines(Border.Left * scale.X, Border.Right * scale.X, pixels.Width);
        var toY = SliceLines(Border.Top * scale.Y, Border.Bottom * scale.Y, pixels.Height);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Borders that meet leave a sliver between them to stretch.
                var width = Math.Max(fromX[column + 1] - fromX[column], 0.5f);
                var height = Math.Max(fromY[row + 1] - fromY[row], 0.5f);
                DrawRegion(
                    canvas,
                    SKRect.Create(fromX[column], fromY[row], width, height),
                    new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]));
            }
        }
    }

    private static float[] SliceLines(float before, float after, int length) =>
        [0, MathF.Round(before), Math.Max(MathF.Round(before), length - MathF.Round(after)), length];

    private void RenderTiled(SKCanvas canvas, Vector2 size, SKSizeI pixels)
    {
        var tile = Vector2.Max(Vector2.One, Vector2.Round(Size * new Vector2(pixels.Width, pixels.Height) / size));
        for (float bottom = pixels.Height; bottom > 0; bottom -= tile.Y)
        {
            for (float left = 0; left < pixels.Width; left += tile.X)
                DrawInto(canvas, SKRect.Create(left, bottom - tile.Y, tile.X, tile.Y));
        }
    }

    private void DrawRegion(SKCanvas canvas, SKRect region, SKRect target)
    {
        if (_picture.Value is not { } picture || target.Width <= 0 || target.Height <= 0)
            return;

        canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / region.Width, target.Height / region.Height);
        canvas.Translate(-region.Left, -region.Top);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
