namespace Plomby.Framework.UI.Widgets;

/// <summary>Cuts one axis of a <see cref="MirrorImage"/> into bands; its mesh is the product of both axes' bands.</summary>
/// <param name="Near">The sprite's left or bottom border.</param>
/// <param name="Far">The sprite's right or top border.</param>
internal readonly record struct MirrorAxis(float Length, float SpriteLength, float Near, float Far, bool Mirrored)
{
    public float TileCount => MathF.Ceiling(Length / TileLength);

    private float TileLength => Math.Max(1, SpriteLength - Near - Far);

    private float InnerFrom => Near / SpriteLength;

    private float InnerTo => 1 - Far / SpriteLength;

    public IEnumerable<Band> Simple() =>
        Mirrored ? [new(0, Length / 2, 0, 1), new(Length / 2, Length, 1, 0)] : [new(0, Length, 0, 1)];

    /// <summary>The near border stands at both ends, on either axis.</summary>
    public IEnumerable<Band> Sliced()
    {
        var border = Math.Min(Near * Fit(Mirrored ? 2 * Near : Near + Far), Length / 2);
        return
        [
            new(0, border, 0, InnerFrom, IsBorder: true),
            new(border, Length - border, InnerFrom, InnerTo),
            new(Length - border, Length, InnerFrom, 0, IsBorder: true),
        ];
    }

    public IEnumerable<Band> Tiled(float enlargement)
    {
        var (start, end) = (Near * Fit(Near + Far), Length - Far * Fit(Near + Far));
        var tile = TileLength * enlargement;
        yield return new(0, start, 0, InnerFrom, IsBorder: true);
        for (var index = 0; start + index * tile < end; index++)
        {
            var from = start + index * tile;
            var to = Math.Min(from + tile, end);
            var (uvFrom, uvTo) = Mirrored && int.IsOddInteger(index) ? (InnerTo, InnerFrom) : (InnerFrom, InnerTo);
            yield return new(from, to, uvFrom, float.Lerp(uvFrom, uvTo, (to - from) / tile));
        }

        yield return new(end, Length, InnerTo, 1, IsBorder: true);
    }

    /// <summary>How much borders of this total length must shrink.</summary>
    private float Fit(float borders) => borders > Length ? Length / borders : 1;

    public readonly record struct Band(float From, float To, float UvFrom, float UvTo, bool IsBorder = false);
}
