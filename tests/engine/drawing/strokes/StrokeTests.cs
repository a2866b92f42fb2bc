using Plomby.Engine.Drawing.Rasters;
using Plomby.Engine.Drawing.Strokes;
using SkiaSharp;

namespace Plomby.Tests.Engine.Drawing.Strokes;

/// <summary>Equal strokes give equal pixels, so the damage map redraws where any part of one differs.</summary>
public sealed class StrokeTests
{
    private static readonly RasterSet Rasters = new(Sprite.FromDrawing("dot", new Vector2(4, 4), _ => { }));
    private static readonly Raster Dot = new(Rasters, new Cover(ImageMode.Simple, new Vector2(4, 4)), new SKSizeI(4, 4), later: true);
    private static readonly SKVertices Mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, [new(0, 0), new(1, 0), new(0, 1)], null, null);

    private static readonly Stroke Plain =
        new(StrokeKind.Picture, new Rect(Vector2.Zero, new Vector2(10, 20)), Matrix3x2.CreateTranslation(3, 4), Color.White)
        {
            Raster = Dot,
            CornerRadius = 2,
        };

    public static TheoryData<string> Changes => ["kind", "rect", "matrix", "color", "raster", "grey", "corner", "mesh"];

    [Fact]
    public void A_copy_is_equal_with_an_equal_hash_even_where_it_is_not_a_number()
    {
        var odd = Plain with { CornerRadius = float.NaN };
        var copy = odd with { };

        Assert.Equal(odd, copy);
        Assert.Equal(odd.GetHashCode(), copy.GetHashCode());
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_stroke_that_differs_in_any_part_is_not_equal(string part)
    {
        var other = part switch
        {
            "kind" => Plain with { Kind = StrokeKind.Fill },
            "rect" => Plain with { Rect = new Rect(Vector2.Zero, new Vector2(10, 21)) },
            "matrix" => Plain with { Matrix = Matrix3x2.CreateTranslation(3, 5) },
            "color" => Plain with { Color = Color.Black },
            "raster" => Plain with { Raster = new Raster(Rasters, Dot.Cover, Dot.Pixels, later: true) },
            "grey" => Plain with { Grey = true },
            "corner" => Plain with { CornerRadius = 3 },
            _ => Plain with { Triangles = Mesh },
        };

        Assert.NotEqual(Plain, other);
        // The damage map finds changes by the hash: one that left out a part would miss a stroke that changed only there.
        Assert.NotEqual(Plain.GetHashCode(), other.GetHashCode());
    }

    [Fact]
    public void A_zero_of_either_sign_gives_an_equal_stroke_with_an_equal_hash()
    {
        var negative = Plain with { Matrix = new Matrix3x2(1, -0f, -0f, 1, 3, 4), Color = new Color(-0f, 1, 1) };
        var positive = Plain with { Matrix = new Matrix3x2(1, 0, 0, 1, 3, 4), Color = new Color(0, 1, 1) };

        Assert.Equal(positive, negative);
        Assert.Equal(positive.GetHashCode(), negative.GetHashCode());
    }
}
