namespace Plomby.Framework.Assets;

/// <summary>The typeface of the current language, and the text styles that go with it, by address.</summary>
internal sealed class SharedFont(Typeface typeface)
{
    private const string Folder = "Fonts & Materials/";

    private static readonly TextStyle[] Styles =
    [
        new("Material"),
        new("Material Title", Color.Hex(0x123f86), 0.14f, 0.06f),
        new("Material No", Color.Hex(0x17294d), 0.12f),
        new("Material Win", Color.Hex(0xa85a05), 0.14f, 0.06f),
        new("Material Help", Color.Hex(0x8f1d22), 0.12f),
        new("Material FishNo", Color.Hex(0x14609f), 0.12f),
    ];

    private readonly Dictionary<string, TextStyle> _materials = Styles
        .Select(style => style with { Name = $"{typeface.Name} {style.Name}" })
        .ToDictionary(style => Address(typeface, style.Name));

    public Typeface Typeface => typeface;

    public static SharedFont Named(string name) =>
        new(Array.Find([Typeface.ExtraBold, Typeface.Bold], face => face.Name == name)
            ?? throw new FileNotFoundException($"There is no font '{name}'."));

    /// <summary>This font's counterpart of a style that was made for another font.</summary>
    public TextStyle? Material(string materialName, string otherFont) =>
        _materials.GetValueOrDefault(Address(typeface, materialName.Replace(otherFont, typeface.Name, StringComparison.Ordinal)));

    private static string Address(Typeface font, string material) => $"{Folder}{font.Name}/{material}.mat";
}
