/*
 * Renders templates and art folders to PNG files in a headless host, and checks the templates'
 * texts along the way. Create binds the command line to Run, which filters the names, saves a
 * picture of each match and turns faults and text findings into the exit code. CheckTexts runs the
 * same check with no filter and writes no files. Both open a host before they draw, since the
 * templates come from Stage.Current.
 */
using System.CommandLine;
using Plomby.Desktop;
using Plomby.Desktop.Headless;
using Plomby.Desktop.Launch;
using SkiaSharp;

namespace Plomby.Tools.Gallery;

/// <summary>Draws every template as it is built, with no behaviour running, and every folder of art.</summary>
public sealed class GalleryCommand : IToolCommand
{
    public Command Create()
    {
        var folder = new Argument<string>("OUT") { Description = "The folder to write the pictures to" };
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only the templates and art folders whose name holds this",
            DefaultValueFactory = _ => "",
        };
        var language = new Option<string>("--language") { Description = "en or zh-Hans", DefaultValueFactory = _ => "en" };
        var command = new Command("gallery", "Renders every template, and a contact sheet of each art folder, to PNG files")
        {
            folder, filter, language,
        };
        command.SetAction(parsed => Run(parsed.GetValue(folder)!, parsed.GetValue(filter)!, parsed.GetValue(language)!));
        return command;
    }

    /// <summary>The texts of every template, in one language, that are too small or too faint to read.</summary>
    public static List<TextFinding> CheckTexts(string language)
    {
        // Usings are undone in reverse, so the host is closed before the folder it was opened on
        // goes.
        using var data = new TempFolder();
        using var host = Open(data, language);
        // The query is lazy, so ToList has to run it here, while the host is still open.
        return Stage.Current.Templates.All.SelectMany(template =>
        {
            var (picture, findings) = Draw(template);
            picture.Dispose();
            return findings;
        }).ToList();
    }

    private static int Run(string folder, string filter, string language)
    {
        using var log = new ConsoleLog(LogLevel.Warning);
        using var faults = new FaultLog();
        using var data = new TempFolder();
        using var host = Open(data, language);

        var templates = Stage.Current.Templates.All.Where(template => IsWanted(template.Name)).ToList();
        var atlases = AssetLoader.AtlasNames.Where(IsWanted).ToList();
        // A filter that matches nothing is refused as bad input, as it would otherwise pass for a
        // run without findings.
        if (templates.Count + atlases.Count == 0)
            throw LaunchException.BadInput($"No template or art folder has \"{filter}\" in its name.");

        var findings = new List<TextFinding>();
        foreach (var template in templates)
        {
            // The findings are gathered as a side effect of drawing, before the picture is
            // written. A slash in the name becomes a dash, so "a/b" is saved as a-b.png straight
            // in the folder.
            Save(() =>
            {
                var (picture, found) = Draw(template);
                findings.AddRange(found);
                return picture;
            }, template.Name.Replace('/', '-'));
        }

        foreach (var atlas in atlases)
            Save(() => ContactSheet.Of(AssetLoader.Atlas(atlas)), $"art-{atlas}");

        foreach (var finding in findings)
            Console.Error.WriteLine(finding);
        if (findings.Count > 0)
            Console.Error.WriteLine($"Failed: {findings.Count} texts too small or too faint to read.");
        // The larger code wins: findings alone give 1, and a higher verdict from the faults is
        // kept.
        return Math.Max(faults.Verdict(), findings.Count > 0 ? 1 : 0);

        bool IsWanted(string name) => name.Contains(filter, StringComparison.OrdinalIgnoreCase);

        void Save(Func<SKBitmap> draw, string name) => Log.Guard(() =>
        {
            var file = Path.Combine(folder, name + ".png");
            using var picture = draw();
            picture.SaveAs(file);
            Console.WriteLine(file);
        });
    }

    private static HeadlessHost Open(TempFolder data, string language)
    {
        var options = new LaunchOptions(data.Path) { Seed = 1, SettingsJson = $$"""{ "language": "{{language}}" }""" };
        return new HeadlessHost(options, DateTimeOffset.Now);
    }

    private static (SKBitmap Picture, List<TextFinding> Findings) Draw(Template template)
    {
        var tree = template.Build();
        tree.Active = true;

        // Painted before the check, because TextCheck.Read hides the texts and calls Paint again
        // for the bare background. This first picture, with its texts, goes to the caller, who
        // must dispose it.
        var picture = Paint();
        return (picture, TextCheck.Read(template.Name, tree, Paint));

        SKBitmap Paint()
        {
            // One pixel per canvas unit, which TextCheck counts on when it turns a letter box into
            // pixels.
            var drawn = new SKBitmap(Screen.Width, Screen.Height);
            using var canvas = new SKCanvas(drawn);
            SeaPainter.Paint(canvas, drawn.Info.Size);
            Stage.Current.DrawDetached(tree, canvas, Viewport.Fit(drawn.Width, drawn.Height));
            return drawn;
        }
    }
}
