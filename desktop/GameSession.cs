using System.Reflection;
using Plomby.Desktop.Headless;
using Plomby.Desktop.Launch;
using Plomby.Framework.Core;
using Plomby.Game.Development;
using Plomby.Game.Shell.Splash;
using SkiaSharp;

namespace Plomby.Desktop;

/// <summary>One run of the game, wired the same way under every host.</summary>
public sealed class GameSession : IDisposable
{
    /// <summary>Logged when a window has shown the first scene; the start is timed by it.</summary>
    public const string FirstPictureLine = "The first picture is up";

    private static readonly string[] AssembliesWithTemplates = ["Plomby.Framework", "Plomby.Game", "Plomby.Services", "plomby"];
    private static readonly SKColor DeepSea = new(0xff123f86);

    private readonly DataFolderLock _lock;
    private readonly string _scene;

    /// <summary>Takes the data folder and sets up an empty stage with the game's templates, sounds and texts at hand.</summary>
    public GameSession(LaunchOptions options, Settings settings, IPlatform platform, TimeProvider clock)
    {
        if (options.Scene is { } scene)
            CheckScene(scene, settings);

        NativeHeap.ReturnLargeBlocksAtOnce();
        _scene = options.Scene ?? StartSceneTemplate.Address;
        _lock = new(options.DataFolder);
        Settings.Current = settings;
        Stage = new(new()
        {
            ContentFolder = ContentFolder.Location,
            DataFolder = options.DataFolder,
            Clock = clock,
            Seed = options.Seed,
            Platform = platform,
        });

        WithTemplates(Stage.Templates);
        Localization.Locale = ChooseLocale(settings.Language);
    }

    public Stage Stage { get; }

    /// <summary>Provides the services and asks for the first scene, which opens within the next steps.</summary>
    public void Start()
    {
        GameServices.Provide(onVirtualClock: Stage.Options.Clock is VirtualClock);
        Scenes.LoadAsync(_scene).Forget();
    }

    /// <summary>Draws the stage into its viewport, and leaves the margins around it alone.</summary>
    public void Draw(SKCanvas canvas, Viewport viewport) => Stage.Draw(canvas, viewport, DeepSea);

    /// <inheritdoc cref="Stage.Refresh"/>
    public IReadOnlyList<SKRectI> Refresh(SKCanvas canvas, Viewport viewport, bool afresh) =>
        Stage.Refresh(canvas, viewport, DeepSea, afresh);

    public void Dispose()
    {
        Stage.Dispose();
        _lock.Dispose();
    }

    private static void CheckScene(string name, Settings settings)
    {
        var scene = WithTemplates(new()).Find(name) ?? throw LaunchException.BadInput($"There is no scene called \"{name}\".");
        if (scene.Label == DevelopmentSceneTemplates.Label && !settings.Development)
            throw LaunchException.BadInput($"The scene \"{name}\" opens only when the setting \"development\" is true.");
    }

    internal static TemplateCatalog WithTemplates(TemplateCatalog catalog)
    {
        foreach (var name in AssembliesWithTemplates)
            catalog.AddFrom(Assembly.Load(name));
        return catalog;
    }

    /// <summary>Chinese needs a font of the system's, since the game ships none.</summary>
    private static string ChooseLocale(string language) =>
        LaunchText.LocaleOf(language) is LaunchText.ChineseLocale && Typeface.ExtraBold.CanShow('海')
            ? LaunchText.ChineseLocale
            : Localization.DefaultLocale;
}
