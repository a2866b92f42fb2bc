/*
 * Provides the "levels" command with two subcommands: build turns layouts into tile maps, and
 * report plays the levels and prints the figures. Both pass their tables through Refuses first,
 * and end with CommandRunner.BadInput if it finds a breach. Build checks the maps it has just
 * converted in memory, while report checks the built files, so a changed layout needs a build
 * before report's check sees it.
 */
using System.CommandLine;
using Plomby.Desktop;
using Plomby.Desktop.Launch;
using Plomby.Game.Data.Config.Checks;
using Plomby.Tools.Levels.Report;

namespace Plomby.Tools.Levels;

/// <summary>Makes the tile maps of content/levels, and measures how the levels play.</summary>
public sealed class LevelsCommand : IToolCommand
{
    public Command Create()
    {
        var build = new Command("build", "Converts every drawn layout into the tile map that the game loads");
        build.SetAction(_ => Build(ContentFolder.Location));

        var table = new Option<string>("--table") { Description = "The level table", DefaultValueFactory = _ => "map_gamelevel" };
        table.AcceptOnlyFromAmong("map_gamelevel", "map_gamelevelb");
        var deals = new Option<int>("--deals") { Description = "Deals of each level", DefaultValueFactory = _ => 200 };
        var chart = new Option<string?>("--chart") { Description = "An SVG file to draw the curve into" };
        var report = new Command("report", "Deals and plays every level, and tells how often it is won") { table, deals, chart };
        // Zero or a negative number of deals becomes 1, because the shares are divided by that
        // number.
        report.SetAction(given => Report(given.GetValue(table)!, Math.Max(1, given.GetValue(deals)), given.GetValue(chart)));

        return new("levels", "Works on the game's levels") { build, report };
    }

    /// <summary>Writes the tile maps only if every layout can be read and, with the tables, keeps the game's rules.</summary>
    public static int Build(string contentFolder)
    {
        var folder = new LayoutFolder(contentFolder);
        try
        {
            var maps = folder.ConvertAll();
            // This check must come before Write, which deletes orphaned maps and overwrites the
            // rest; after a refusal the built files stay as they were.
            if (Refuses(folder.TablesWith(maps)))
                return CommandRunner.BadInput;

            folder.Write(maps);
            Console.WriteLine($"Built {maps.Count} layouts.");
            return 0;
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine(error.Message);
            return CommandRunner.BadInput;
        }
    }

    private static int Report(string table, int deals, string? chart)
    {
        if (Refuses(new LayoutFolder(ContentFolder.Location).Tables()))
            return CommandRunner.BadInput;

        var report = new LevelReport(new Campaign(ContentFolder.Location).Map(table), deals);
        foreach (var line in report.Lines())
            Console.WriteLine(line);
        // The report played its levels when it was constructed, so the chart draws the same scores
        // that were printed.
        if (chart is not null)
            File.WriteAllText(chart, CurveChart.Draw(report.Scores));
        return 0;
    }

    /// <summary>Tells every breach of the rules that the game holds tables and tile maps to, if there is any.</summary>
    private static bool Refuses(TableSet tables)
    {
        var breaches = TableRules.Breaches(tables);
        // All breaches are printed before the refusal, so one run shows everything there is to
        // mend.
        foreach (var breach in breaches)
            Console.Error.WriteLine(breach);
        return breaches.Count > 0;
    }
}
