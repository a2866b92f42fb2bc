namespace Plomby.Tools.Drive.Commands;

/// <summary>Lets real time pass, with the frames running.</summary>
public sealed class SleepCommand : IDriverCommand
{
    public string Usage => "sleep SECONDS";

    public void Run(Driver driver, string arguments) => driver.Sleep(arguments.AsAmount());
}
