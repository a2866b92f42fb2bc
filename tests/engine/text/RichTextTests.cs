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

        Assert.InRange(text.ShownFontSize, 24, 47);
        Assert.True(text.ShownSize is { X: <= 240.5f, Y: <= 100.5f });
        Assert.True(text.PreferredSize().X > 240);
    }

    [Fact]
    public void Links_are_found_under_the_pointer_and_tags_take_no_room()
    {
        using var stage = new TestStage();
        var text = Ui.Text("text", "<link=\"a\"><u>xx</u></link> or <color=#ff0000><link=\"b\">xx</link></color>", 40)
            .Get<RichText>();

        Assert.Equal(["a", "b"], text.Links);
        Assert.Equal([0, -1, 1], new[] { -50f, 0, 50 }.Select(x => text.LinkAt(new(x, 0))));
        Assert.Equal(Ui.Text("plain", "xx or xx", 40).Get<RichText>().ShownSize, text.ShownSize);
    }

    [Fact]
    public void Arguments_are_filled_in_by_position_and_by_name() => Assert.Equal(
        "07 of 1.5 for Finn, {3}",
        Localization.Format("{0:00} of {1} for {pet}, {3}", [7, 1.5, new Dictionary<string, object> { ["pet"] = "Finn" }]));
}
