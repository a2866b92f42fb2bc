using System.Diagnostics;
using System.Runtime.InteropServices;
using Plomby.Desktop;
using Plomby.Desktop.Launch;

namespace Plomby.Tools.Bench;

/// <summary>Publishes a project of the repository, built for release, into a folder.</summary>
internal static class Publishing
{
    /// <summary>The options that make a copy native to this computer, as the game's Linux copy is.</summary>
    public static readonly string[] Native = ["--self-contained", "-r", RuntimeInformation.RuntimeIdentifier];

    /// <param name="project">The project's folder, such as <c>desktop</c>.</param>
    public static void Publish(string project, string folder, params string[] options)
    {
        var path = Path.Combine(ContentFolder.Location, "..", project);
        using var build = Process.Start(new ProcessStartInfo(
            ToolProcess.Dotnet, ["publish", path, "-c", "Release", "-o", folder, "--disable-build-servers", .. options])
        {
            RedirectStandardOutput = true,
        })!;
        var output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        if (build.ExitCode != 0)
            throw new LaunchException($"Publishing {project} failed:\n{output}");
    }
}
