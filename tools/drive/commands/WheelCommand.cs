namespace Plomby.Tools.Drive.Commands;

/// <summary>Turns the wheel; a negative number scrolls down.</summary>
public sealed class WheelCommand : IDriverCommand
{
    public string Usage => "wheel N";

    public void Run(Driver driver, string arguments) => driver.Wheel(arguments.AsNumber());
}
