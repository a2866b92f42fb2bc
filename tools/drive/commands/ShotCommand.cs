/*
 * Passes the argument, read as a name, to the driver, which saves the picture.
 */
namespace Plomby.Tools.Drive.Commands;

/// <summary>Saves the present picture.</summary>
public sealed class ShotCommand : IDriverCommand
{
    public string Usage => "shot FILE.png";

    public void Run(Driver driver, string arguments) => driver.Shot(arguments.AsName());
}
