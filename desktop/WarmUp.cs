using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plomby.Desktop;

/// <summary>Does in the background, during the first seconds, what would otherwise hold up each screen's first frame.</summary>
public static class WarmUp
{
    public const string SplashAtlas = "shell";

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] Assemblies = ["Plomby.Engine", "Plomby.Framework", "Plomby.Game", "Plomby.Proto", "Plomby.Services"];

    /// <summary>Loads the reader of pictures, the font and the game's types, while the main thread opens the window.</summary>
    public static void LoadLibraries()
    {
        var splash = Path.Combine(ContentFolder.Location, PictureBook.Folder, SplashAtlas + PictureBook.Extension);
        InBackground(() => PictureBook.Open(splash).FirstOrDefault()?.Warm());
        InBackground(() =>
        {
            GameSession.WithTemplates(new());
            TextRasteriser.Render("A", 1, Color.White, Alignment.Center, default, default);
        });
    }

    /// <summary>
    /// Reads every picture, prepares the culture's reading of dates and, on the JIT, compiles the game's code. None of the
    /// game's code is run.
    /// </summary>
    public static Task Start()
    {
        Sprite[] sprites = [.. AssetLoader.AtlasNames.SelectMany(AssetLoader.Atlas)];
        var pictures = InBackground(() => Array.ForEach(sprites, sprite => sprite.Warm()));
        var dates = InBackground(ReadADate);
        return RuntimeFeature.IsDynamicCodeCompiled
            ? Task.WhenAll(pictures, dates, InBackground(CompileCode))
            : Task.WhenAll(pictures, dates);
    }

    /// <summary>
    /// The first date read in the player's culture builds its table of words and opens the system's collation: several
    /// milliseconds of a frame soon after the lobby first opens, when the game notes the day of the visit.
    /// </summary>
    private static void ReadADate()
    {
        var culture = CultureInfo.CurrentCulture;
        DateTime.TryParse(new DateTime(2026, 1, 2).ToString("d", culture), culture, out _);
    }

    private static Task InBackground(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Runs only on the JIT, which trims nothing.")]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Runs only on the JIT, which trims nothing.")]
    private static void CompileCode()
    {
        var methods = Assemblies.SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
