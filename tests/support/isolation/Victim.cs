using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Plomby.Tools;

namespace Plomby.Tests.Support.Isolation;

/// <summary>Runs a static method in a process for a test to kill. The method talks to the test on standard output.</summary>
internal static class Victim
{
    private const string FolderVariable = "PLOMBY_VICTIM_FOLDER", SeedVariable = "PLOMBY_VICTIM_SEED";

    /// <summary>In the victim: the folder that it was given to work in.</summary>
    public static string Folder => Environment.GetEnvironmentVariable(FolderVariable)!;

    /// <summary>In the victim: the seed that it was given.</summary>
    public static int Seed => int.Parse(Environment.GetEnvironmentVariable(SeedVariable)!, CultureInfo.InvariantCulture);

    public static Process Start(Action work, TempFolder folder, int seed = 0)
    {
        var job = new ChildJob(
            work.Method.DeclaringType!.FullName!,
            work.Method.MetadataToken,
            TestEnvironment.DefaultTimeZone,
            TestEnvironment.DefaultCulture,
            TimeoutSeconds: 0);
        string[] arguments = [work.Method.Module.Assembly.Location, JsonSerializer.Serialize(job), VerdictFile(folder)];
        return Process.Start(new ProcessStartInfo(ToolProcess.Dotnet, arguments)
        {
            Environment = { [FolderVariable] = folder.Path, [SeedVariable] = $"{seed}", ["DOTNET_EnableDiagnostics"] = "0" },
            RedirectStandardOutput = true,
        })!;
    }

    /// <summary>How a victim ended that was not killed first; null if it was.</summary>
    public static string? Verdict(TempFolder folder) =>
        File.Exists(VerdictFile(folder)) ? File.ReadAllText(VerdictFile(folder)) : null;

    private static string VerdictFile(TempFolder folder) => folder["verdict.json"];
}
