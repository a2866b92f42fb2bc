/*
 * Taps a point when the argument is exactly two numbers, and otherwise a node: "Play 2" holds only
 * one number, so it goes on whole as a name.
 */
namespace Plomby.Tools.Drive.Commands;

/// <summary>Taps a node or a point of the canvas.</summary>
public sealed class TapCommand : IDriverCommand
{
    public string Usage => "tap PATH, or tap X Y";

    public void Run(Driver driver, string arguments)
    {
        var words = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Select(ScriptArguments.AsNumberOrNull).ToArray() is [{ } x, { } y])
            driver.Tap(x, y);
        else
            driver.Tap(arguments.AsName());
    }
}
