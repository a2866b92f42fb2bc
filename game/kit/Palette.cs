namespace Plomby.Game.Kit;

/// <summary>The game's colours, for texts and tints.</summary>
public static class Palette
{
    public static Color Shallows { get; } = Color.Hex(0x5fd8ee);

    public static Color Sea { get; } = Color.Hex(0x1c9bd8);

    public static Color Deep { get; } = Color.Hex(0x123f86);

    /// <summary>The top of the sky over the sea's surface.</summary>
    public static Color Sky { get; } = Color.Hex(0x8fdcff);

    public static Color Foam { get; } = Color.Hex(0xbdf0ff);

    public static Color Cream { get; } = Color.Hex(0xfffdf6);

    public static Color Sand { get; } = Color.Hex(0xd9a95f);

    /// <summary>Text on cream.</summary>
    public static Color Ink { get; } = Color.Hex(0x6b3f17);

    /// <summary>Small print on cream.</summary>
    public static Color FaintInk { get; } = Color.Hex(0x80562b);

    public static Color Green { get; } = Color.Hex(0x35a93a);

    /// <summary>Green text on cream.</summary>
    public static Color GreenInk { get; } = Color.Hex(0x1d6b2a);

    public static Color Blue { get; } = Color.Hex(0x2a7be4);

    public static Color Gold { get; } = Color.Hex(0xffe465);

    public static Color Red { get; } = Color.Hex(0xe5333c);

    /// <summary>What darkens the screen behind a dialog.</summary>
    public static Color Dim { get; } = Color.Hex(0x04142f, 0.72f);
}
