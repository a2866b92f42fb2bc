/*
 * Splits off the last word as seconds only if it is a number: "Big Button 5" gives "Big Button"
 * and 5, while "Big Button" stays whole.
 */
namespace Plomby.Tools.Drive.Commands;

/// <summary>Runs until a node is visible.</summary>
public sealed class UntilCommand : IDriverCommand
{
    public string Usage => "until PATH [SECONDS]";

    public void Run(Driver driver, string arguments)
    {
        var lastBlank = arguments.LastIndexOf(' ');
        if (lastBlank > 0 && arguments[lastBlank..].AsNumberOrNull() is { } seconds)
            driver.Until(arguments[..lastBlank].TrimEnd(), seconds);
        else
            driver.Until(arguments.AsName());
    }
}
