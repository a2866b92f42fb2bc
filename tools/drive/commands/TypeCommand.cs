namespace Plomby.Tools.Drive.Commands;

/// <summary>Types into the field that was tapped last.</summary>
public sealed class TypeCommand : IDriverCommand
{
    public string Usage => "type TEXT";

    public void Run(Driver driver, string arguments) => driver.Type(arguments.AsName());
}
