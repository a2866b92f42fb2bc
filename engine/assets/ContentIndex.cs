/*
 * Reads the picture books on first use and serves their sprites from memory afterwards, grouped by
 * book file name or keyed by sprite name.
 */
namespace Plomby.Engine.Assets;

/// <summary>What the content folder holds: the sprites by name and by atlas, and the selected string table.</summary>
internal sealed class ContentIndex(string folder)
{
    private readonly Lazy<ILookup<string, Sprite>> _atlases = new(() => ReadBooks(Path.Combine(folder, PictureBook.Folder)));
    private Dictionary<string, Sprite>? _sprites;

    public ILookup<string, Sprite> Atlases => _atlases.Value;

    /// <summary>
    /// Names must be made distinct first, as ToDictionary throws on duplicates. The book earliest
    /// in ordinal order wins; the other sprite is still reachable through its atlas.
    /// </summary>
    public Dictionary<string, Sprite> Sprites =>
        _sprites ??= Atlases.SelectMany(atlas => atlas).DistinctBy(sprite => sprite.Name).ToDictionary(sprite => sprite.Name);

    public string Locale { get; set; } = Localization.DefaultLocale;

    public Dictionary<string, string>? Strings { get; set; }

    public Action? LocaleChanged { get; set; }

    /// <summary>
    /// A missing folder yields an empty lookup, and a lookup answers an unknown atlas with an empty
    /// sequence.
    /// </summary>
    private static ILookup<string, Sprite> ReadBooks(string pictures) =>
        (Directory.Exists(pictures) ? Directory.GetFiles(pictures, "*" + PictureBook.Extension) : [])
        .Order(StringComparer.Ordinal)
        .SelectMany(book => PictureBook.Open(book).Select(sprite => (Atlas: Path.GetFileNameWithoutExtension(book), Sprite: sprite)))
        .ToLookup(page => page.Atlas, page => page.Sprite);
}
