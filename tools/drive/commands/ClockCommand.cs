/*
 * Turns the argument into a span of hours and moves the driver's clock by it.
 */
namespace Plomby.Tools.Drive.Commands;

/// <summary>Moves the date on.</summary>
public sealed class ClockCommand : IDriverCommand
{
    public string Usage => "clock HOURS";

    public void Run(Driver driver, string arguments) => driver.AdvanceClock(TimeSpan.FromHours(arguments.AsAmount()));
}
