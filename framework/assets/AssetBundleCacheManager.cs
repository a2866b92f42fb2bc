namespace Plomby.Framework.Assets;

/// <summary>The packaged content. What is common stays cached, the rest until <see cref="CleanAndReset"/>.</summary>
[InitializerIndependent]
public sealed class AssetBundleCacheManager : Singleton<AssetBundleCacheManager>, IStartInitializer
{
    /// <summary>The label of the templates that are cached for the whole run.</summary>
    public const string CommonTemplateLabel = "common_prefab";

    /// <summary>The start of a packaged level file's address.</summary>
    public const string LevelPrefix = "Assets/TileDatas/";

    private const string CommonAtlas = "common";
    private const string FallbackSprite = "no_image";

    private readonly Dictionary<string, ContentFile?> _audioClips = [];
    private readonly Dictionary<string, ContentFile?> _cachedFileInfos = [];
    private readonly Dictionary<string, Template?> _cachedTemplate = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Template?> _cachedTemplateTemp = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Sprite> _cachedSprites = [];
    private readonly Dictionary<string, Sprite> _cachedSpritesTemp = [];
    private readonly Dictionary<string, SceneLoad> _sceneDictionary = [];
    private readonly HashSet<string> _loadedAtlas = [];
    private readonly HashSet<string> _loadedAtlasTemp = [];
    private SharedFont _font = new(Typeface.ExtraBold);

    private AssetBundleCacheManager()
    {
    }

    public async Task Initialize()
    {
        foreach (var template in AssetLoader.TemplatesLabelled(CommonTemplateLabel))
            _cachedTemplate.TryAdd(template.Name, template);
        await LoadFiles();
        await Wait.EndOfFrame();
    }

    /// <summary>Reads every table, each under its name in lower case.</summary>
    public Task LoadFiles()
    {
        foreach (var path in AssetLoader.Files("config", "*.json"))
            Cached(_cachedFileInfos, Path.GetFileNameWithoutExtension(path).ToLowerInvariant(), name => Read(name, path));
        return Task.CompletedTask;
    }

    public Task LoadCommonImageAtlas() => LoadAtlas(CommonAtlas, toSceneCache: false);

    /// <summary>Chooses the font that the current language names.</summary>
    public Task LoadShareFontAsset()
    {
        _font = SharedFont.Named(Localization.Get("fontName"));
        return Task.CompletedTask;
    }

    /// <summary>Caches the sprites of an art folder, and has them parsed in the background. Fails if it has none.</summary>
    public Task LoadAtlas(string address, bool toSceneCache = false)
    {
        if (_loadedAtlas.Contains(address) || _loadedAtlasTemp.Contains(address))
            return Task.CompletedTask;

        var sprites = AssetLoader.Atlas(address);
        if (sprites.Count == 0)
            return Task.FromException(new FileNotFoundException($"There is no atlas '{address}'."));

        (toSceneCache ? _loadedAtlasTemp : _loadedAtlas).Add(address);
        foreach (var sprite in sprites)
            (toSceneCache ? _cachedSpritesTemp : _cachedSprites).TryAdd(sprite.Name, sprite);
        AssetLoader.Warm(sprites);
        return Task.CompletedTask;
    }

    public async Task LoadAtlas(IEnumerable<string> addresses, bool toSceneCache = false)
    {
        foreach (var address in addresses)
            await LoadAtlas(address, toSceneCache);
    }

    /// <summary>Starts loading a scene in place of the present one.</summary>
    public SceneLoad AsyncLoadScene(string name, bool activate = true) => _sceneDictionary[name] = new SceneLoad(name, activate);

    /// <summary>A template by its name in any letter case. A missing one is logged once and gives null.</summary>
    public Template? GetTemplateSync(string name) =>
        _cachedTemplate.GetValueOrDefault(name) ?? Cached(_cachedTemplateTemp, name, AssetLoader.Template);

    /// <inheritdoc cref="GetTemplateSync"/>
    public Template? GetTemplate(string name) => GetTemplateSync(name);

    /// <summary>A sprite by its name. A missing one is logged once and gives the placeholder.</summary>
    public Sprite GetSpriteSync(string name) => _cachedSprites.GetValueOrDefault(name) ?? Cached(_cachedSpritesTemp, name, Load);

    /// <inheritdoc cref="GetSpriteSync"/>
    public Sprite GetSprite(string name) => GetSpriteSync(name);

    /// <inheritdoc cref="GetSpriteSync"/>
    public Sprite LoadBackGroundImage(string name) => GetSpriteSync(name);

    /// <summary>Frees the pixels of a persistent sprite. It can still be shown again.</summary>
    public void UnloadBackGround(string name) => _cachedSprites.GetValueOrDefault(name)?.Unload();

    /// <summary>The text of a file that is already cached under exactly this name. It never loads.</summary>
    public string? GetFileInfo(string name) => _cachedFileInfos.GetValueOrDefault(name)?.Text;

    /// <summary>A table by its name, or a level or any other file by its address; null if there is none.</summary>
    public ContentFile? GetFileInfoSync(string name) => Cached(_cachedFileInfos, name, address => Read(address, PathOf(address)));

    public void GetSound(string name, Action<ContentFile?>? callback = null)
    {
        var clip = Cached(_audioClips, name, sound => Read(sound, $"audio/{sound}.wav") ?? Read(sound, $"audio/{sound}.ogg"));
        callback?.Invoke(clip);
    }

    public Typeface GetFontAsset() => _font.Typeface;

    /// <summary>The shared font's counterpart of a text style whose name mentions another font; null if it has none.</summary>
    public TextStyle? GetFontMaterial(string materialName, string nameToReplace) => _font.Material(materialName, nameToReplace);

    /// <summary>Frees everything that was loaded for scenes, and forgets the loads of all scenes but one.</summary>
    public void CleanAndReset(string sceneToKeep)
    {
        foreach (var scene in _sceneDictionary.Keys.Where(scene => scene != sceneToKeep).ToArray())
            _sceneDictionary.Remove(scene);
        foreach (var sprite in _cachedSpritesTemp.Values)
            sprite.Unload();
        _cachedSpritesTemp.Clear();
        _cachedTemplateTemp.Clear();
        _loadedAtlasTemp.Clear();
    }

    private static T Cached<T>(Dictionary<string, T> cache, string key, Func<string, T> load) =>
        cache.TryGetValue(key, out var cached) ? cached : cache[key] = load(key);

    private static Sprite Load(string name) =>
        AssetLoader.Sprite(name) ?? AssetLoader.FindSprite(FallbackSprite) ?? throw new KeyNotFoundException(FallbackSprite);

    private static ContentFile? Read(string name, string path) =>
        AssetLoader.FindBytes(path) is { } bytes ? new ContentFile(name, bytes) : null;

    private static string PathOf(string address)
    {
        if (address.StartsWith(LevelPrefix, StringComparison.Ordinal))
            return $"levels/{address[LevelPrefix.Length..]}";
        return Path.HasExtension(address) ? address : $"config/{address}.json";
    }
}
