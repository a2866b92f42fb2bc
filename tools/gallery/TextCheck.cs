using SkiaSharp;

namespace Plomby.Tools.Gallery;

/// <summary>
/// Reads every shown text of a drawn screen for its size at the design size and for its contrast with the pixels behind it.
/// What is behind a text is the median colour of its letter box in the same screen drawn with every text hidden. Letters
/// with an outline of their own are read against that outline, which is what meets the background; letters without one
/// are read against the background. A face or an outline that is faded is first laid over the background as drawn.
/// </summary>
public static class TextCheck
{
    public const float LeastSize = RichText.LegibleSize;

    public const double LeastContrast = 4.5;

    /// <summary>For titles, from <see cref="TitleSize"/> on.</summary>
    public const double LeastTitleContrast = 3;

    public const float TitleSize = 40;

    /// <summary>An outline at least this share of the font size rings every letter, so that the letters read against it.</summary>
    private const float HaloWidth = 0.08f;

    /// <summary>Below this opacity or scale a text is taken to be hidden, waiting to be shown by what runs.</summary>
    private const float Unseen = 0.05f;

    /// <summary>The findings for a tree that has just been drawn; <paramref name="draw"/> draws it again.</summary>
    public static List<TextFinding> Read(string screen, Node tree, Func<SKBitmap> draw)
    {
        var texts = tree.Tree(includeHidden: false)
            .SelectMany(node => node.Components.OfType<RichText>())
            .Where(text => Opacity(text) >= Unseen && Scale(text) >= Unseen && IsOnScreen(text))
            .ToList();
        texts.RemoveAll(text => IsShadow(text, texts));
        if (texts.Count == 0)
            return [];

        var faces = texts.Select(text => text.Color).ToList();
        foreach (var text in texts)
            text.Alpha = 0;
        using var background = draw();
        for (var i = 0; i < texts.Count; i++)
            texts[i].Color = faces[i];

        var findings = new List<TextFinding>();
        foreach (var text in texts)
        {
            var size = SmallestSize(text);
            if (size < LeastSize - 0.01f)
                findings.Add(Finding($"may be drawn {size:0.#} units high, below {LeastSize}"));
            if (text.Text.Trim().Length == 0)
                continue;

            var least = size >= TitleSize ? LeastTitleContrast : LeastContrast;
            var behind = MedianBehind(background, text.CanvasLetterRect);
            var contrast = text.FaceColors.Min(face => ContrastOf(text, face, behind));
            if (contrast < least - 0.005)
                findings.Add(Finding($"contrast {contrast:0.00} to 1, below {least} (behind it {Hex(behind)})"));

            TextFinding Finding(string problem) => new(screen, text.Node.Path, text.Text, problem);
        }

        return findings;
    }

    /// <summary>
    /// The least size at which the text can be drawn: a text that shrinks to fit may go down to its least size, and one that
    /// is empty in the template is filled as the game runs.
    /// </summary>
    private static float SmallestSize(RichText text)
    {
        var size = text.Text.Trim().Length == 0 ? text.FontSize : text.ShownFontSize;
        if (text.MinFontSize > 0)
            size = Math.Min(size, text.MinFontSize);
        return size * Scale(text);
    }

    /// <summary>The ratio of the lighter colour's relative luminance to the darker's, each plus 0.05.</summary>
    public static double Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double ContrastOf(RichText text, Color face, Color behind)
    {
        var opacity = Opacity(text) * face.A;
        var shownFace = Over(face, opacity, behind);
        var style = text.Style;
        if (style.OutlineWidth < HaloWidth || style.Outline.A <= 0)
            return Contrast(shownFace, behind);

        var outline = Over(style.Outline, Opacity(text) * style.Outline.A, behind);
        return Contrast(shownFace, outline);
    }

    private static Color Over(Color color, float opacity, Color behind) => Color.Lerp(behind, color.WithAlpha(1), opacity);

    private static double Luminance(Color color) =>
        0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

    private static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    private static float Opacity(RichText text)
    {
        var opacity = text.Alpha;
        for (var node = text.Node; node is not null; node = node.Parent)
            opacity *= node.Alpha;
        return opacity;
    }

    private static float Scale(RichText text)
    {
        var scale = text.Node.TotalScale;
        return Math.Min(Math.Abs(scale.X), Math.Abs(scale.Y));
    }

    /// <summary>A copy of a text's words drawn mostly under it, in another colour, is its shadow, which nobody reads.</summary>
    private static bool IsShadow(RichText text, List<RichText> texts)
    {
        var box = text.CanvasLetterRect;
        return texts.Any(other => other != text && other.Text == text.Text
            && other.Node.SiblingIndex > text.Node.SiblingIndex && other.Node.Parent == text.Node.Parent
            && Overlap(box, other.CanvasLetterRect) > 0.5f * box.Width * box.Height);
    }

    private static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Max.X, b.Max.X) - Math.Max(a.Min.X, b.Min.X))
        * Math.Max(0, Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Min.Y, b.Min.Y));

    private static bool IsOnScreen(RichText text) => text.CanvasLetterRect.Overlaps(Screen.Bounds);

    /// <summary>The median of each channel over the box's pixels; canvas units are pixels, y up from the centre.</summary>
    private static Color MedianBehind(SKBitmap picture, Rect box)
    {
        var left = Math.Clamp((int)MathF.Floor(box.Min.X + picture.Width / 2f), 0, picture.Width - 1);
        var right = Math.Clamp((int)MathF.Ceiling(box.Max.X + picture.Width / 2f), left + 1, picture.Width);
        var top = Math.Clamp((int)MathF.Floor(picture.Height / 2f - box.Max.Y), 0, picture.Height - 1);
        var bottom = Math.Clamp((int)MathF.Ceiling(picture.Height / 2f - box.Min.Y), top + 1, picture.Height);

        var count = (right - left) * (bottom - top);
        var (reds, greens, blues) = (new byte[count], new byte[count], new byte[count]);
        var i = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++, i++)
            {
                var pixel = picture.GetPixel(x, y);
                (reds[i], greens[i], blues[i]) = (pixel.Red, pixel.Green, pixel.Blue);
            }
        }

        return Color.Bytes(Median(reds), Median(greens), Median(blues));
    }

    private static byte Median(byte[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }

    private static string Hex(Color color)
    {
        var skia = color.ToSkia();
        return $"#{skia.Red:x2}{skia.Green:x2}{skia.Blue:x2}";
    }
}
