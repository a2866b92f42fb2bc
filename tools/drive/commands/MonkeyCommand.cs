namespace Plomby.Tools.Drive.Commands;

/// <summary>Taps, presses keys and waits at random.</summary>
public sealed class MonkeyCommand : IDriverCommand
{
    public string Usage => "monkey STEPS";

    public void Run(Driver driver, string arguments) => new Monkey(driver).Play(arguments.AsCount());
}
