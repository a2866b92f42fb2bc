namespace Plomby.Engine.Assets;

/// <summary>
/// Packaged content by address and by label. The plain getters log what is missing; the <c>Find</c> forms do not.
/// An atlas is a folder directly under <c>art/</c>.
/// </summary>
public static class AssetLoader
{
    public static IEnumerable<string> AtlasNames => Stage.Current.Content.Atlases.Select(atlas => atlas.Key);

    public static Sprite? FindSprite(string name) => Stage.Current.Content.Sprites.GetValueOrDefault(name);

    public static Sprite? Sprite(string name) => FindSprite(name) ?? Missing<Sprite>("sprite", name);

    /// <summary>The sprites of an atlas; none when there is no such folder.</summary>
    public static IReadOnlyList<Sprite> Atlas(string name) => [.. Stage.Current.Content.Atlases[name]];

    /// <summary>Parses sprites on a worker thread, so that their first frame finds them ready.</summary>
    public static void Warm(IReadOnlyList<Sprite> sprites) => Task.Run(() =>
    {
        foreach (var sprite in sprites)
            sprite.Warm();
    }).Forget();

    /// <summary>Frees the pixels of every sprite that no image on the stage holds, and collects the garbage.</summary>
    public static void UnloadUnused()
    {
        var held = Stage.Current.Root.GetInTree<Image>(includeHidden: true).Select(image => image.Sprite).ToHashSet();
        foreach (var sprite in Stage.Current.Content.Sprites.Values.Where(sprite => !held.Contains(sprite)))
            sprite.Unload();
        GC.Collect();
    }

    public static Template? FindTemplate(string address) => Stage.Current.Templates.Find(address);

    public static Template? Template(string address) => FindTemplate(address) ?? Missing<Template>("template", address);

    public static IEnumerable<Template> TemplatesLabelled(string label) =>
        Stage.Current.Templates.All.Where(template => template.Label == label);

    /// <summary>The bytes of a file, by its path within the content folder; null when it is absent.</summary>
    public static byte[]? FindBytes(string path) => File.Exists(PathOf(path)) ? File.ReadAllBytes(PathOf(path)) : null;

    /// <summary>The files of one content folder, as paths that <see cref="FindBytes"/> takes.</summary>
    public static IEnumerable<string> Files(string folder, string pattern = "*") =>
        (Directory.Exists(PathOf(folder)) ? Directory.GetFiles(PathOf(folder), pattern) : [])
        .Select(file => $"{folder}/{Path.GetFileName(file)}")
        .Order(StringComparer.Ordinal);

    private static string PathOf(string path) => Path.Combine(App.ContentFolder, path);

    private static T? Missing<T>(string kind, string name) where T : class
    {
        Log.MissingAsset(kind, name);
        return null;
    }
}
