/*
 * Draws a sprite as a grid of quads, with the mirrored axes chosen by the mirror type. Draw picks
 * the sprite and hands it to FillMesh, which cuts width and height into bands through MirrorAxis
 * and pairs each column with each row. Sliced and tiled images without a filled centre keep only
 * pairs that touch a border band. The mesh is reused, so each filling clears it first.
 */
namespace Plomby.Framework.UI.Widgets;

/// <summary>An image whose sprite is one half or one quarter of the picture; the rest is its mirror image.</summary>
public sealed class MirrorImage : Image
{
    private const float MostTiles = 16250;

    private readonly Mesh _mesh = new();

    public enum MirrorType
    {
        Horizontal = 0,
        Vertical = 1,
        Quarter = 2,
    }

    public MirrorType mirrorType { get; set => Repaint(ref field, value); }

    /// <summary>Shown in place of the sprite.</summary>
    public Sprite? OverrideSprite { get; set => Repaint(ref field, value); }

    /// <summary>When false, a sliced or tiled image draws only its borders.</summary>
    public bool FillCenter { get; set => Repaint(ref field, value); } = true;

    private Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    private bool MirrorsX => mirrorType != MirrorType.Vertical;

    private bool MirrorsY => mirrorType != MirrorType.Horizontal;

    /// <summary>
    /// Doubles each mirrored axis: a 50 by 40 sprite gives 100 by 80 as Quarter, but 100 by 40 as
    /// Horizontal.
    /// </summary>
    public override void SetNativeSize()
    {
        if (ActiveSprite is not { } sprite)
            return;

        Node.AnchorMax = Node.AnchorMin;
        Node.SizeDelta = sprite.Size * new Vector2(MirrorsX ? 2 : 1, MirrorsY ? 2 : 1);
    }

    protected override void Draw(Painter painter)
    {
        if (ActiveSprite is not { } sprite)
        {
            painter.Fill(Node.Rect, Color);
            return;
        }

        // Filled mode draws nothing when there is a sprite.
        if (Mode == ImageMode.Filled)
            return;

        FillMesh(sprite);
        painter.DrawMesh(_mesh, sprite, Color);
    }

    private void FillMesh(Sprite sprite)
    {
        var rect = Mode == ImageMode.Simple ? DrawingRect : Node.Rect;
        var across = new MirrorAxis(rect.Width, sprite.Size.X, sprite.Border.Left, sprite.Border.Right, MirrorsX);
        var up = new MirrorAxis(rect.Height, sprite.Size.Y, sprite.Border.Bottom, sprite.Border.Top, MirrorsY);
        // Tiles grow on both axes, so the count falls by the square: 260 by 250 tiles is four
        // times the limit, and doubling their length leaves 130 by 125.
        var enlargement = Math.Max(1, MathF.Sqrt(across.TileCount * up.TileCount / MostTiles));
        // Simple bands are never marked as borders, so without these exceptions an unset
        // FillCenter would drop every quad.
        var keepsCenter = FillCenter || Mode == ImageMode.Simple || (Mode == ImageMode.Sliced && !sprite.HasBorder);

        _mesh.Clear();
        foreach (var column in Bands(across))
        {
            foreach (var row in Bands(up).Where(row => keepsCenter || row.IsBorder || column.IsBorder))
            {
                var cell = new Rect(rect.Min + new Vector2(column.From, row.From), rect.Min + new Vector2(column.To, row.To));
                _mesh.AddQuad(cell, new Vector2(column.UvFrom, row.UvFrom), new Vector2(column.UvTo, row.UvTo));
            }
        }

        IEnumerable<MirrorAxis.Band> Bands(MirrorAxis axis) => Mode switch
        {
            ImageMode.Tiled => axis.Tiled(enlargement),
            ImageMode.Sliced when sprite.HasBorder => axis.Sliced(),
            _ => axis.Simple(),
        };
    }
}
