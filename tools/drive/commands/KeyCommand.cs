namespace Plomby.Tools.Drive.Commands;

/// <summary>Presses a key.</summary>
public sealed class KeyCommand : IDriverCommand
{
    public string Usage => "key escape";

    public void Run(Driver driver, string arguments)
    {
        if (arguments != "escape")
            throw new FormatException();
        driver.Escape();
    }
}
