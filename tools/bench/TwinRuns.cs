using System.Globalization;

namespace Plomby.Tools.Bench;

/// <summary>
/// A benchmark run by the tools on the JIT and by the native tools, each time in a fresh process and the two in turn, each
/// going first in every other round, so that first uses are cold in both and the machine's drift touches both alike. Each
/// figure is the median of its runs, and the native one is named NAME_native.
/// </summary>
internal static class TwinRuns
{
    private const int Rounds = 7;

    /// <returns>The exit code: that of the first run that failed, if any.</returns>
    public static int Run(string name, string nativeTools)
    {
        var (jit, native) = (new List<Dictionary<string, double>>(), new List<Dictionary<string, double>>());
        for (var round = 0; round < Rounds; round++)
        {
            var (first, second) = Turns.InRound(
                round, (jit, Path.Combine(AppContext.BaseDirectory, "plomby-tools")), (native, nativeTools));
            foreach (var (runs, program) in (ReadOnlySpan<(List<Dictionary<string, double>>, string)>)[first, second])
            {
                var (exitCode, output, errors) = ToolProcess.RunProgram(program, ["bench", name]);
                Console.Error.Write(errors);
                if (exitCode != 0)
                    return exitCode;
                runs.Add(Figures(output));
            }
        }

        foreach (var figure in jit[0].Keys)
        {
            Console.WriteLine(BenchCommand.Line(figure, jit.Select(run => run[figure]).Median()));
            Console.WriteLine(BenchCommand.Line(figure + "_native", native.Select(run => run[figure]).Median()));
        }

        return 0;
    }

    private static Dictionary<string, double> Figures(string output) => output
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split(' '))
        .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));
}
