using System.Text;

namespace Plomby.Engine.Text;

/// <summary>
/// What a line is made of: a word, a blank, an ideograph or a line break, in one font and one look. A stretch of another
/// colour is a highlighted term, which stays whole on one line.
/// </summary>
internal sealed record TextPiece(string Text, ShapedWord Word, TextRun Run, bool MayStartLine)
{
    private const int FirstIdeograph = 0x2E80;
    private const string ClosingMarks = "，。！？、；：）》」』”…～,.!?:;)";

    public bool IsBlank => Text == " ";

    public bool IsLineBreak => Text == "\n";

    public static List<TextPiece> Split(Markup markup, Typeface typeface)
    {
        var pieces = new List<TextPiece>();
        var previous = new Rune(' ');
        foreach (var run in markup.Runs)
        {
            var word = new StringBuilder();
            var (font, mayStartLine) = (typeface, false);
            var isHighlight = run.Color is not null;
            var startsRun = true;
            foreach (var rune in run.Text.EnumerateRunes())
            {
                var runeFont = typeface.For(rune.Value);
                var isBreak = StandsAlone(previous) || StandsAlone(rune);
                if (isBreak || runeFont != font || word.Length == 0)
                {
                    EndWord();
                    (font, mayStartLine) = (runeFont, isBreak && !ClosingMarks.Contains((char)rune.Value));
                }

                word.Append(rune.ToString());
                previous = rune;
            }

            EndWord();

            void EndWord()
            {
                if (word.ToString() is { Length: > 0 } text)
                {
                    pieces.Add(new TextPiece(text, font.Shape(text), run, mayStartLine && (startsRun || !isHighlight)));
                    startsRun = false;
                }

                word.Clear();
            }
        }

        return pieces;
    }

    private static bool StandsAlone(Rune rune) => rune.Value is ' ' or '\n' or >= FirstIdeograph;
}
