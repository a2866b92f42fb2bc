/*
 * Splits a text into runs in a single pass over its tags. The constructor carries the current look
 * along, and each tag first closes the run before it and then changes that look. Runs refer to a
 * link by its index in Links.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Plomby.Engine.Text;

/// <summary>
/// A text split at its tags: <c>color=#rrggbb</c>, <c>link="address"</c> and <c>u</c>. Other brackets are text.
/// </summary>
internal sealed partial class Markup
{
    public Markup(string text)
    {
        var colors = new Stack<Color>();
        // Only colours nest: a closing colour tag returns to the colour around it, while a closing
        // link or underline tag ends it outright.
        var (underlined, link, start) = (false, -1, 0);
        foreach (Match tag in Tags().Matches(text))
        {
            // Must come before the tag is applied, since this text still has the old look. It is
            // empty where two tags touch.
            AddRun(text[start..tag.Index]);
            start = tag.Index + tag.Length;
            if (tag.Groups["color"] is { Success: true } hex)
                colors.Push(Color.Hex(uint.Parse(hex.ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture)));
            else if (tag.Groups["link"] is { Success: true } address)
                link = AddLink(address.Value);
            else if (tag.Value == "</color>")
                colors.TryPop(out _);
            else if (tag.Value == "</link>")
                link = -1;
            else
                underlined = tag.Value == "<u>";
        }

        AddRun(text[start..]);

        void AddRun(string run) => Runs.Add(new TextRun(run, colors.Count > 0 ? colors.Peek() : null, underlined, link));
    }

    public List<TextRun> Runs { get; } = [];

    public List<string> Links { get; } = [];

    private int AddLink(string address)
    {
        Links.Add(address);
        return Links.Count - 1;
    }

    [GeneratedRegex("""<color=#(?<color>[0-9a-fA-F]{6})>|<link="?(?<link>[^">]*)"?>|</color>|</link>|</?u>""")]
    private static partial Regex Tags();
}
