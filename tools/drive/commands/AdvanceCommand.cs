using Plomby.Tools.Drive.Bot;

namespace Plomby.Tools.Drive.Commands;

/// <summary>Lets the bot play on, through every dialog, until a level is open.</summary>
public sealed class AdvanceCommand : IDriverCommand
{
    public string Usage => "advance LEVEL";

    public void Run(Driver driver, string arguments) => new PlayerBot(driver).Advance(arguments.AsCount());
}
