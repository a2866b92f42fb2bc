/*
 * Passes the argument, read as an amount of seconds, to the driver's Wait.
 */
namespace Plomby.Tools.Drive.Commands;

/// <summary>Lets game time pass.</summary>
public sealed class WaitCommand : IDriverCommand
{
    public string Usage => "wait SECONDS";

    public void Run(Driver driver, string arguments) => driver.Wait(arguments.AsAmount());
}
