/*
 * Offers the sound builder on the command line as "sounds build", writing into the audio folder of
 * the game's content.
 */
using System.CommandLine;
using Plomby.Desktop;
using Plomby.Desktop.Launch;

namespace Plomby.Tools.Sounds;

/// <summary>Makes the files of content/audio.</summary>
public sealed class SoundsCommand : IToolCommand
{
    public Command Create()
    {
        var build = new Command("build", "Renders every sound and piece of music into the content folder");
        build.SetAction(_ => Build());
        return new("sounds", "Works on the game's sounds") { build };
    }

    private static void Build()
    {
        try
        {
            new SoundBuilder(Path.Combine(ContentFolder.Location, "audio"), Console.Out).Build();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Covers a missing encoder too, which arrives as an IOException. A badly written bar
            // or a clipping sample is not caught here.
            throw new LaunchException(error.Message);
        }
    }
}
