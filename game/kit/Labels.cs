namespace Plomby.Game.Kit;

/// <summary>
/// Texts. A key is translated as the template is built, so code may replace the text at any time; without a key a label is
/// empty. Give a label a size (<c>Sized</c>, <c>Stretch</c>) and it wraps and shrinks to stay inside.
/// </summary>
public static class Labels
{
    /// <summary>White with an outline, for the sea and for coloured surfaces.</summary>
    public static Node Light(string name, string? key = null, float size = 34, Hue on = Hue.Blue) =>
        Label(name, key, size, Color.White, TextStyles.On(on));

    /// <summary>Dark brown, for cream and sand.</summary>
    public static Node Dark(string name, string? key = null, float size = 32) =>
        Label(name, key, size, Palette.Ink, TextStyle.Plain);

    /// <summary>Small print on cream.</summary>
    public static Node Note(string name, string? key = null, float size = 24) =>
        Label(name, key, size, Palette.FaintInk, TextStyle.Plain);

    /// <summary>Large and golden, for a celebration.</summary>
    public static Node Headline(string name, string? key = null, float size = 68) =>
        Label(name, key, size, Palette.Gold, TextStyles.Headline);

    /// <summary>A number such as "x3" that reads on any picture. <paramref name="text"/> is no key.</summary>
    public static Node Amount(string name, string text = "", float size = 32) =>
        Label(name, null, size, Color.White, TextStyles.Amount).Showing(text);

    /// <summary>Sets a label's text as it stands.</summary>
    public static Node Showing(this Node label, string text) => label.With<RichText>(shown => shown.Text = text);

    /// <summary>Sets a label's text from a key with arguments.</summary>
    public static Node Saying(this Node label, string key, params object?[] arguments) =>
        label.Showing(Localization.Get(key, arguments));

    public static Node Aligned(this Node label, Alignment alignment) => label.With<RichText>(text => text.Alignment = alignment);

    /// <summary>Makes a label shrink rather than wrap.</summary>
    public static Node OneLine(this Node label) => label.With<RichText>(text => text.Wrap = false);

    /// <summary>A label shrinks to fit by a quarter at most, and never below the legible size.</summary>
    private static float ShrinkingFloor(float size) => Math.Min(size, Math.Max(size * 0.75f, RichText.LegibleSize));

    private static Node Label(string name, string? key, float size, Color color, TextStyle style) =>
        Ui.Node(name).With(new TextPro
        {
            Text = key is null ? "" : Localization.Get(key),
            FontSize = size,
            MinFontSize = ShrinkingFloor(size),
            Color = color,
            Style = style,
        });
}
