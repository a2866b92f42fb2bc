using System.CommandLine;
using Plomby.Desktop;

namespace Plomby.Tools.Bench;

/// <summary>Prints a "name value" line for each figure of each benchmark.</summary>
public sealed class BenchCommand : IToolCommand
{
    private readonly Dictionary<string, IBenchmark> _benchmarks = Discovery.All<IBenchmark>().ToDictionary(bench => bench.Name);

    public Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "Runs only this benchmark", Arity = ArgumentArity.ZeroOrOne };
        name.AcceptOnlyFromAmong([.. _benchmarks.Keys]);
        var command = new Command("bench", "Measures the game's speed; use a release build") { name };
        command.SetAction(parsed =>
            parsed.GetValue(name) is { } only ? RunHere(_benchmarks[only]) : RunAll());
        return command;
    }

    /// <summary>A figure as the bench prints it.</summary>
    public static string Line(string figure, double value) => FormattableString.Invariant($"{figure} {value:0.###}");

    private int RunAll()
    {
        using var native = _benchmarks.Values.Any(bench => bench.HasNativeTwin) ? new NativeTools() : null;
        return _benchmarks.Values.Max(bench => bench.HasNativeTwin ? TwinRuns.Run(bench.Name, native!.Executable) : RunApart(bench.Name));
    }

    private static int RunHere(IBenchmark benchmark)
    {
        using var log = new ConsoleLog(LogLevel.MissingAsset);
        using var faults = new FaultLog();
        foreach (var (figure, value) in benchmark.Measure())
            Console.WriteLine(Line(figure, value));
        return faults.Verdict();
    }

    private static int RunApart(string name)
    {
        var (exitCode, output, errors) = ToolProcess.Run(["bench", name]);
        Console.Write(output);
        Console.Error.Write(errors);
        return exitCode;
    }
}
