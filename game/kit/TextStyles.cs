namespace Plomby.Game.Kit;

/// <summary>The outlines of light text, each in the dark shade of the hue that it stands on.</summary>
public static class TextStyles
{
    private const float Outline = 0.1f;
    private const float Drop = 0.06f;

    public static TextStyle Green { get; } = Outlined("Green", 0x1d6b2a);

    public static TextStyle Blue { get; } = Outlined("Blue", 0x123f86);

    public static TextStyle Gold { get; } = Outlined("Gold", 0x8f5000);

    public static TextStyle Red { get; } = Outlined("Red", 0x8f1b22);

    public static TextStyle Violet { get; } = Outlined("Violet", 0x52249a);

    public static TextStyle Grey { get; } = Outlined("Grey", 0x51627b);

    /// <summary>For amounts, which overlap pictures of any colour.</summary>
    public static TextStyle Amount { get; } = new("Amount", Color.Hex(0x59300f), 0.13f, Drop);

    /// <summary>For the few large words of a celebration.</summary>
    public static TextStyle Headline { get; } = new("Headline", Color.Hex(0x8f3c00), 0.085f, 0.06f);

    public static TextStyle On(Hue hue) => hue switch
    {
        Hue.Green => Green,
        Hue.Gold => Gold,
        Hue.Red => Red,
        Hue.Violet => Violet,
        Hue.Grey => Grey,
        _ => Blue,
    };

    private static TextStyle Outlined(string name, uint outline) => new(name, Color.Hex(outline), Outline, Drop);
}
