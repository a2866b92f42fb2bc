/*
 * Draws the scores as SVG text, one string for each shape, joined by line breaks. Draw sets the
 * order and the horizontal extent, and Bar, GridLine and Label each produce the markup for their
 * shape. SVG counts y downwards, so heights are subtracted from Floor.
 */
using System.Globalization;

namespace Plomby.Tools.Levels.Report;

/// <summary>The campaign's curve as an SVG picture: a bar for each level, as high as the share of deals that are lost.</summary>
public static class CurveChart
{
    private const int Left = 50, Floor = 270, BarWidth = 5, Height = 310;
    private const int UnitsPerPercent = 3;
    private const int ChapterLength = 20;

    /// <summary>By <see cref="Beat"/>.</summary>
    private static readonly string[] Colours = ["#8fa3b8", "#3b9be8", "#e8483b", "#52c158", "#f2b01e"];

    public static string Draw(IReadOnlyList<LevelScore> scores)
    {
        var right = Left + scores.Count * BarWidth;
        // Later shapes are painted over earlier ones, so the background comes first and the grid
        // lies behind the bars. The legend and the bars index Colours by the number of the Beat,
        // so both lists must keep the same order.
        string[] shapes =
        [
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{right + 20}" height="{Height}">""",
            "<style>text { font: 13px sans-serif }</style>",
            """<rect width="100%" height="100%" fill="#fffdf6"/>""",
            Label(Left, 24, "Deals that a simple player loses without props, by level"),
            .. Enum.GetValues<Beat>().Select(beat => Label(right - 420 + (int)beat * 85, 24, $"■ {beat}", Colours[(int)beat])),
            .. new[] { 0, 20, 40, 60 }.Select(percent => GridLine(percent, right)),
            .. scores.Select(Bar),
            .. scores.Where(score => score.Number % ChapterLength == 0)
                .Select(score => Label(Left + score.Number * BarWidth - 12, Floor + 20, $"{score.Number}")),
            "</svg>\n",
        ];
        return string.Join('\n', shapes);
    }

    private static string Bar(LevelScore score)
    {
        // A level won in 60 percent of deals gets a bar of 120 units. One that is never lost still
        // gets 1, so its colour shows.
        var height = Math.Max(1, (int)Math.Round((1 - score.AtRow.Won) * 100 * UnitsPerPercent));
        // Level numbers start at 1, so the first bar stands right at Left.
        var (x, colour) = (Left + (score.Number - 1) * BarWidth, Colours[(int)score.Beat]);
        return $"""<rect x="{x}" y="{Floor - height}" width="{BarWidth - 1}" height="{height}" fill="{colour}"/>""";
    }

    private static string GridLine(int percent, int right)
    {
        var y = Floor - percent * UnitsPerPercent;
        return $"""<path d="M{Left} {y}H{right}" stroke="#d9d2bf"/>""" + Label(12, y + 4, $"{percent}%");
    }

    private static string Label(int x, int y, string text, string colour = "#4a3a24") =>
        string.Create(CultureInfo.InvariantCulture, $"""<text x="{x}" y="{y}" fill="{colour}">{text}</text>""");
}
