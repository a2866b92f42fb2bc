using System.Diagnostics;

namespace Plomby.Tools;

/// <summary>Runs a command of the tools in a fresh process, out of reach of this one's process-wide managers.</summary>
public static class ToolProcess
{
    public static (int ExitCode, string Output, string Errors) Run(
        IEnumerable<string> arguments, string input = "", string assembly = "plomby-tools") =>
        RunProgram(Path.Combine(AppContext.BaseDirectory, assembly), arguments, input);

    /// <summary>Runs a program of ours: an assembly on the JIT where one is beside it, else the native executable.</summary>
    /// <param name="program">The program's path without an extension.</param>
    public static (int ExitCode, string Output, string Errors) RunProgram(
        string program, IEnumerable<string> arguments, string input = "")
    {
        var start = File.Exists(program + ".dll")
            ? new ProcessStartInfo(Dotnet, [program + ".dll", .. arguments])
            : new ProcessStartInfo(program, arguments);
        (start.RedirectStandardInput, start.RedirectStandardOutput, start.RedirectStandardError) = (true, true, true);
        using var tool = Process.Start(start)!;
        var (output, errors) = (tool.StandardOutput.ReadToEndAsync(), tool.StandardError.ReadToEndAsync());
        tool.StandardInput.Write(input);
        tool.StandardInput.Close();
        tool.WaitForExit();
        return (tool.ExitCode, output.Result, errors.Result);
    }

    /// <summary>The program that runs assemblies.</summary>
    public static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
}
