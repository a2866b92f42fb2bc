using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Plomby.Art;

/// <summary>Reads one SVG file of the art as the page of a picture book.</summary>
public static class SvgArt
{
    private static readonly Lock ParserLock = new();

    /// <summary>
    /// The file's size, nine-slice borders and drawing. A file that cannot be read throws an
    /// <see cref="InvalidDataException"/> whose message names it, in the form that a build reports as that file's error.
    /// </summary>
    public static PictureBook.Page Read(string path)
    {
        try
        {
            var (size, border) = ReadShape(path);
            return new(Path.GetFileNameWithoutExtension(path), size, border, ReadPicture(path));
        }
        catch (Exception error)
        {
            // The parser throws errors of many kinds for a broken file; each is the file's fault.
            throw new InvalidDataException($"{path}: error: {error.Message}", error);
        }
    }

    private static (Vector2, Insets) ReadShape(string path)
    {
        using var xml = XmlReader.Create(path);
        xml.MoveToContent();
        var size = new Vector2(Numbers(xml.GetAttribute("width"))[0], Numbers(xml.GetAttribute("height"))[0]);
        var slice = Numbers(xml.GetAttribute("data-slice") ?? "0");
        return (size, slice is [var l, var t, var r, var b] ? new Insets(l, t, r, b) : default);
    }

    private static float[] Numbers(string? text) =>
        Array.ConvertAll((text ?? "").Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));

    private static SKPicture ReadPicture(string path)
    {
        lock (ParserLock)
        {
            var document = SvgDocument.Open<SvgDocument>(path);
            foreach (var gradient in document.Descendants().OfType<SvgGradientServer>())
                SpanStops(gradient);

            using var svg = new SKSvg();
            var parsed = svg.FromSvgDocument(document) ?? throw new InvalidDataException("It holds no drawing.");

            // Only the drawing commands are kept; the parser's document model is many times their size.
            using var recorder = new SKPictureRecorder();
            parsed.Playback(recorder.BeginRecording(parsed.CullRect));
            return recorder.EndRecording();
        }
    }

    /// <summary>
    /// Gives a gradient stops at 0 and 1, with the colours that hold there anyway. Drawn, that is the same, and the drawing
    /// engine adds them itself; but a recorded picture then forgets where the stops were, and comes back with other colours.
    /// </summary>
    private static void SpanStops(SvgGradientServer gradient)
    {
        var stops = gradient.Children.OfType<SvgGradientStop>().ToList();
        if (stops.Count < 2)
            return;

        if (Offset(stops[0]) > 0)
            gradient.Children.Insert(gradient.Children.IndexOf(stops[0]), CopyAt(stops[0], 0));
        if (Offset(stops[^1]) < 1)
            gradient.Children.Insert(gradient.Children.IndexOf(stops[^1]) + 1, CopyAt(stops[^1], 100));

        // The parser keeps a list of the stops apart from the children, and adds a child to its end.
        gradient.Stops.Clear();
        gradient.Stops.AddRange(gradient.Children.OfType<SvgGradientStop>());
    }

    private static float Offset(SvgGradientStop stop) =>
        stop.Offset.Type == SvgUnitType.Percentage ? stop.Offset.Value / 100 : stop.Offset.Value;

    private static SvgGradientStop CopyAt(SvgGradientStop stop, float percent)
    {
        var copy = (SvgGradientStop)stop.DeepCopy();
        copy.Offset = new SvgUnit(SvgUnitType.Percentage, percent);
        return copy;
    }
}
