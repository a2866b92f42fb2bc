namespace Plomby.Engine.Drawing;

/// <summary>A sprite, tinted by the colour. Without a sprite it is a plain fill.</summary>
public class Image : Graphic
{
    private SizeMemory _memory;
    private HeldPlacement _held;

    public Sprite? Sprite { get; set => Repaint(ref field, value); }

    public ImageMode Mode { get; set => Repaint(ref field, value); }

    /// <summary>Fits a simple sprite inside the rectangle, rather than stretching it.</summary>
    public bool PreserveAspect { get; set => Repaint(ref field, value); }

    public bool Grey { get; set => Repaint(ref field, value); }

    public float FillAmount { get; set => Repaint(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillDirection FillDirection { get; set => Repaint(ref field, value); }

    /// <summary>Where the sprite is drawn, in the node's space.</summary>
    protected Rect DrawingRect
    {
        get
        {
            var rect = Node.Rect;
            if (!PreserveAspect || Sprite is null)
                return rect;

            var ratio = rect.Size / Sprite.Size;
            var size = Sprite.Size * Math.Min(ratio.X, ratio.Y);
            return new Rect(-size * Node.Pivot, size * (Vector2.One - Node.Pivot));
        }
    }

    /// <summary>
    /// Has the raster that this image will be drawn with, at rest where it lies now, made by a worker ahead of its first
    /// showing, so that a hurried frame need not stand a blurred draft in for it. It may be hidden meanwhile.
    /// </summary>
    public void Prepare() => Stage.Current.Prepare(this);

    public virtual void SetNativeSize()
    {
        if (Sprite is null)
            return;

        Node.AnchorMax = Node.AnchorMin;
        Node.SizeDelta = Sprite.Size;
    }

    internal void OrderRaster(in Matrix3x2 canvasToPixels, RasterBudget budget)
    {
        if (Sprite is null)
            return;

        var rect = DrawingRect;
        var pixels = Painter.PixelSize(rect.Size, Node.CanvasMatrix * canvasToPixels);
        Sprite.Rasters.Prepare(Sprite.CoverFor(Mode, rect.Size), pixels, budget);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Mode != ImageMode.Filled || FillAmount >= 1)
        {
            DrawWhole(painter);
        }
        else if (FillAmount > 0)
        {
            painter.BeginFillClip(DrawingRect, FillDirection, FillAmount);
            DrawWhole(painter);
            painter.EndClip();
        }
    }

    private void DrawWhole(Painter painter)
    {
        if (Sprite is null)
            base.Draw(painter);
        else
            painter.DrawCached(Sprite.Rasters, Sprite.CoverFor(Mode, DrawingRect.Size), DrawingRect, Color, Grey, ref _memory, ref _held);
    }
}
