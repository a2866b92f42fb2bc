/*
 * Checks how RichText lays out, measures and draws its text, and how Localization fills in
 * arguments. The layout tests read sizes from the component without a step, while the drawing test
 * shows the text on a stage and counts pixels in a captured picture.
 */
using SkiaSharp;

namespace Plomby.Tests.Engine.Text;

[Collection(TestStage.Collection)]
public sealed class RichTextTests
{
    [Theory]
    [InlineData("Tap three alike to clear them from the slot")]
    [InlineData("点击三个相同的方块，就能把它们从槽位中消除。")]
    [InlineData("Unbreakableword")]
    public void A_text_wraps_and_shrinks_to_stay_in_its_rectangle(string words)
    {
        using var stage = new TestStage();
        var text = Ui.Text("text", words, 48).Sized(240, 100).Get<RichText>();

        // The text must become smaller than the 48 asked for, but not smaller than 24. The third
        // case has no place to wrap, so only shrinking can make it fit.
        Assert.InRange(text.ShownFontSize, 24, 47);
        Assert.True(text.ShownSize is { X: <= 240.5f, Y: <= 100.5f });
        Assert.True(text.PreferredSize().X > 240);
    }

    [Fact]
    public void A_highlighted_term_moves_whole_to_the_next_line()
    {
        using var stage = new TestStage();
        var glyph = Ui.Text("glyph", "金", 40).Get<RichText>().PreferredSize().X;
        var plain = Wrapped("拿走金色方块");
        var highlighted = Wrapped("拿走<color=#b83e0a>金色方块</color>");

        Assert.Equal(3 * glyph, plain, 0.5f);
        Assert.Equal(4 * glyph, highlighted, 0.5f);

        float Wrapped(string words)
        {
            // The box holds three and a half glyphs. Six plain characters break into three and
            // three, while the coloured term of four moves down whole and makes a line of four,
            // wider than the box.
            var text = Ui.Text("text", words, 40).Sized(3.5f * glyph, 0).Get<RichText>();
            // Keeps the size at 40, without which the line of four would be shrunk to fit.
            text.MinFontSize = 0;
            return text.ShownSize.X;
        }
    }

    [Fact]
    public void Links_are_found_under_the_pointer_and_tags_take_no_room()
    {
        using var stage = new TestStage();
        var text = Ui.Text("text", "<link=\"a\"><u>xx</u></link> or <color=#ff0000><link=\"b\">xx</link></color>", 40)
            .Get<RichText>();

        Assert.Equal(["a", "b"], text.Links);
        // The text is centred on zero, so the three points hit the first link, the "or" between
        // them and the second link; -1 means no link.
        Assert.Equal([0, -1, 1], new[] { -50f, 0, 50 }.Select(x => text.LinkAt(new(x, 0))));
        Assert.Equal(Ui.Text("plain", "xx or xx", 40).Get<RichText>().ShownSize, text.ShownSize);
    }

    [Fact]
    public void A_colour_run_an_outline_and_a_glyph_from_another_typeface_all_reach_the_picture()
    {
        using var stage = new TestStage();
        var text = stage.Show(Ui.Text("text", "<color=#ff0000>HH</color>海", 80)).Get<RichText>();
        text.Style = new TextStyle("Outlined", Color.Hex(0x0000ff), 0.05f);
        var right = text.ShownSize.X / 2;

        using var picture = stage.Host.Capture();
        // Counts matching pixels in a band 100 high around the middle of the screen, with x
        // measured from the centre as in the text's own layout.
        int Count(float fromX, float toX, Func<SKColor, bool> match) =>
            Enumerable.Range((int)(Screen.Width / 2 + fromX), (int)(toX - fromX))
                .SelectMany(x => Enumerable.Range(Screen.Height / 2 - 50, 100).Select(y => picture.GetPixel(x, y)))
                .Count(match);

        Assert.InRange(Count(-right, 0, pixel => pixel is { Red: > 200, Green: < 60, Blue: < 60 }), 300, int.MaxValue);
        Assert.InRange(Count(-right, right, pixel => pixel is { Red: < 60, Green: < 60, Blue: > 200 }), 300, int.MaxValue);
        // The last glyph fills the rightmost 80 units, one font size. It is checked only where a
        // typeface can show it.
        if (Typeface.ExtraBold.CanShow('海'))
            Assert.InRange(Count(right - 80, right, pixel => pixel is { Red: > 200, Green: > 200, Blue: > 200 }), 300, int.MaxValue);
    }

    [Fact]
    public void Arguments_are_filled_in_by_position_and_by_name() => Assert.Equal(
        "07 of 1.5 for Finn, {3}",
        Localization.Format("{0:00} of {1} for {pet}, {3}", [7, 1.5, new Dictionary<string, object> { ["pet"] = "Finn" }]));
}
