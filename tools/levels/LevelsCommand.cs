using System.CommandLine;
using Plomby.Desktop;
using Plomby.Desktop.Launch;

namespace Plomby.Tools.Levels;

/// <summary>Makes the tile maps of content/levels.</summary>
public sealed class LevelsCommand : IToolCommand
{
    public Command Create()
    {
        var build = new Command("build", "Converts every drawn layout into the tile map that the game loads");
        build.SetAction(_ => Build());
        return new("levels", "Works on the game's levels") { build };
    }

    private static int Build()
    {
        try
        {
            Console.WriteLine($"Built {new LayoutFolder(ContentFolder.Location).Build()} layouts.");
            return 0;
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine(error.Message);
            return CommandRunner.BadInput;
        }
    }
}
