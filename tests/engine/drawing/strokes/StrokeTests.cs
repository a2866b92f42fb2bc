/*
 * Pins down when two strokes are equal and when their hashes are. Plain is the common starting
 * point: one test changes a single part of it at a time and expects a difference, the others vary
 * only what must not count, such as the sign of a zero. Equality and hash are checked together
 * throughout, since the two must agree.
 */
using Plomby.Engine.Drawing.Rasters;
using Plomby.Engine.Drawing.Strokes;
using SkiaSharp;

namespace Plomby.Tests.Engine.Drawing.Strokes;

/// <summary>Equal strokes give equal pixels, so the damage map redraws where any part of one differs.</summary>
public sealed class StrokeTests
{
    /// <summary>
    /// The drawing does nothing, because only the identity of the rasters matters here, not their
    /// pixels.
    /// </summary>
    private static readonly RasterSet Rasters = new(Sprite.FromDrawing("dot", new Vector2(4, 4), _ => { }));
    private static readonly Raster Dot = new(Rasters, new Cover(ImageMode.Simple, new Vector2(4, 4)), new SKSizeI(4, 4), later: true);
    private static readonly SKVertices Mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, [new(0, 0), new(1, 0), new(0, 1)], null, null);

    /// <summary>
    /// Must stay below Dot, since static fields are set in the order they are written and Raster
    /// would otherwise be null. Its values differ from those the changes put in: M31 is 3 and
    /// becomes 2, the corner is 2 and becomes 3.
    /// </summary>
    private static readonly Stroke Plain =
        new(StrokeKind.Picture, new Rect(Vector2.Zero, new Vector2(10, 20)), Matrix3x2.CreateTranslation(3, 4), Color.White)
        {
            Raster = Dot,
            CornerRadius = 2,
        };

    /// <summary>
    /// A part added to Stroke needs a name here and an arm in the switch below. A name without an
    /// arm would fall to the last one and test the mesh again.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "kind", "rect.min.x", "rect.min.y", "rect.max.x", "rect.max.y", "m11", "m12", "m21", "m22", "m31", "m32",
        "color.r", "color.g", "color.b", "color.a", "raster", "grey", "corner", "mesh",
    ];

    [Fact]
    public void A_copy_is_equal_with_an_equal_hash_even_where_it_is_not_a_number()
    {
        // The == operator holds NaN unequal to itself, so an equality built on it would find a
        // stroke different from its own copy.
        var odd = Plain with { CornerRadius = float.NaN };
        var copy = odd with { };

        Assert.Equal(odd, copy);
        Assert.Equal(odd.GetHashCode(), copy.GetHashCode());
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_stroke_that_differs_in_any_part_is_not_equal(string part)
    {
        var (rect, matrix, color) = (Plain.Rect, Plain.Matrix, Plain.Color);
        // The raster arm builds a second one from the same set, cover and size as Dot: it must
        // still count as different, so rasters are told apart by identity and not by content.
        var other = part switch
        {
            "kind" => Plain with { Kind = StrokeKind.Fill },
            "rect.min.x" => Plain with { Rect = rect with { Min = rect.Min with { X = 1 } } },
            "rect.min.y" => Plain with { Rect = rect with { Min = rect.Min with { Y = 1 } } },
            "rect.max.x" => Plain with { Rect = rect with { Max = rect.Max with { X = 11 } } },
            "rect.max.y" => Plain with { Rect = rect with { Max = rect.Max with { Y = 21 } } },
            "m11" => Plain with { Matrix = matrix with { M11 = 2 } },
            "m12" => Plain with { Matrix = matrix with { M12 = 2 } },
            "m21" => Plain with { Matrix = matrix with { M21 = 2 } },
            "m22" => Plain with { Matrix = matrix with { M22 = 2 } },
            "m31" => Plain with { Matrix = matrix with { M31 = 2 } },
            "m32" => Plain with { Matrix = matrix with { M32 = 2 } },
            "color.r" => Plain with { Color = color with { R = 0.5f } },
            "color.g" => Plain with { Color = color with { G = 0.5f } },
            "color.b" => Plain with { Color = color with { B = 0.5f } },
            "color.a" => Plain with { Color = color with { A = 0.5f } },
            "raster" => Plain with { Raster = new Raster(Rasters, Dot.Cover, Dot.Pixels, later: true) },
            "grey" => Plain with { Grey = true },
            "corner" => Plain with { CornerRadius = 3 },
            _ => Plain with { Triangles = Mesh },
        };

        Assert.NotEqual(Plain, other);
        // The damage map finds changes by the hash: one that left out a part would miss a stroke that changed only there.
        Assert.NotEqual(Plain.GetHashCode(), other.GetHashCode());
    }

    /// <summary>A zero of either sign, and values that are not numbers whatever their bits, as arithmetic gives both.</summary>
    [Fact]
    public void Floats_that_compare_equal_give_an_equal_stroke_with_an_equal_hash()
    {
        // Two values that are not numbers, with different bits.
        var (nan, otherNan) = (BitConverter.UInt32BitsToSingle(0xFFC00000), BitConverter.UInt32BitsToSingle(0x7FC00001));
        // Minus zero equals zero but has its sign bit set, so a hash taken from the raw bits would
        // differ between two equal strokes.
        var negative = Plain with { Matrix = new Matrix3x2(1, -0f, -0f, 1, 3, 4), Color = new Color(-0f, 1, 1), CornerRadius = nan };
        var positive = Plain with { Matrix = new Matrix3x2(1, 0, 0, 1, 3, 4), Color = new Color(0, 1, 1), CornerRadius = otherNan };

        Assert.Equal(positive, negative);
        Assert.Equal(positive.GetHashCode(), negative.GetHashCode());
    }
}
