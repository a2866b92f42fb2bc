using System.CommandLine;
using Plomby.Framework.Core;

namespace Plomby.Desktop.Launch;

/// <summary>Runs a command line, and turns whatever the user can put right into one line on standard error.</summary>
public static class CommandRunner
{
    public const int Failed = 1;
    public const int BadInput = 2;

    /// <param name="tellPlayer">Also shows that line to a player who may have no terminal.</param>
    public static int Run(Command root, string[] arguments, Action<string>? tellPlayer = null)
    {
        var parsed = root.Parse(arguments);
        if (parsed.Errors is [var first, ..])
            return Refuse($"{first.Message.TrimEnd('.')}. Try --help.", BadInput);

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (SettingsException error)
        {
            return Refuse(error.Message, BadInput);
        }
        catch (LaunchException error)
        {
            return Refuse(error.Message, error.IsBadInput ? BadInput : Failed);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Refuse(error.Message, Failed);
        }

        int Refuse(string message, int exitCode)
        {
            var line = message.ReplaceLineEndings(" ");
            Console.Error.WriteLine($"{root.Name}: {line}");
            tellPlayer?.Invoke(line);
            return exitCode;
        }
    }
}
