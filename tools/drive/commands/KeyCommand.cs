/*
 * Maps the argument to one of two driver calls; the match is exact and heeds case, so "Escape"
 * ends in a FormatException.
 */
namespace Plomby.Tools.Drive.Commands;

/// <summary>Presses a key.</summary>
public sealed class KeyCommand : IDriverCommand
{
    public string Usage => "key escape|backspace";

    public void Run(Driver driver, string arguments)
    {
        if (arguments == "escape")
            driver.Escape();
        else if (arguments == "backspace")
            driver.Backspace();
        else
            throw new FormatException();
    }
}
