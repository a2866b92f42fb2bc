/*
 * Writes the driver's text of the tree as it comes, adding no line break.
 */
namespace Plomby.Tools.Drive.Commands;

/// <summary>Prints the visible nodes.</summary>
public sealed class TreeCommand : IDriverCommand
{
    public string Usage => "tree";

    public void Run(Driver driver, string arguments) => Console.Write(driver.Tree());
}
