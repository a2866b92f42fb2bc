using System.CommandLine;
using Plomby.Desktop;
using Plomby.Desktop.Launch;
using Plomby.Tools.Levels.Report;

namespace Plomby.Tools.Levels;

/// <summary>Makes the tile maps of content/levels, and measures how the levels play.</summary>
public sealed class LevelsCommand : IToolCommand
{
    public Command Create()
    {
        var build = new Command("build", "Converts every drawn layout into the tile map that the game loads");
        build.SetAction(_ => Build());

        var table = new Option<string>("--table") { Description = "The level table", DefaultValueFactory = _ => "map_gamelevel" };
        table.AcceptOnlyFromAmong("map_gamelevel", "map_gamelevelb");
        var deals = new Option<int>("--deals") { Description = "Deals of each level", DefaultValueFactory = _ => 200 };
        var chart = new Option<string?>("--chart") { Description = "An SVG file to draw the curve into" };
        var report = new Command("report", "Deals and plays every level, and tells how often it is won") { table, deals, chart };
        report.SetAction(given => Report(given.GetValue(table)!, Math.Max(1, given.GetValue(deals)), given.GetValue(chart)));

        return new("levels", "Works on the game's levels") { build, report };
    }

    private static int Build()
    {
        try
        {
            Console.WriteLine($"Built {new LayoutFolder(ContentFolder.Location).Build()} layouts.");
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
        var report = new LevelReport(new Campaign(ContentFolder.Location).Map(table), deals);
        foreach (var line in report.Lines())
            Console.WriteLine(line);
        if (chart is not null)
            File.WriteAllText(chart, CurveChart.Draw(report.Scores));
        return 0;
    }
}
