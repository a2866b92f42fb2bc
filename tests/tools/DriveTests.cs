/*
 * Runs the drive command with a script and judges it by its exit code, output and errors. The
 * settings file asks for English because the tests look for English text, and the fixed seed keeps
 * runs alike.
 */
using Plomby.Tools;
using SkiaSharp;

namespace Plomby.Tests.Tools;

public sealed class DriveTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_script_taps_scrolls_and_looks()
    {
        // Both taps are meant for the same button, first by its path and then by the position that
        // the tree prints for it, hence the two taps counted below.
        var run = Drive($"""
            until Tile 17 2
            tap Button/Label
            tap 0 -540
            wheel -5
            key escape
            clock 24
            wait 0.5
            tree
            shot {_folder["new folder/shot.png"]}
            monkey 50
            """);

        Assert.Equal((0, ""), (run.ExitCode, run.Errors));
        Assert.Contains("Showcase/Button [0 -540 280x110]\n", run.Output);
        Assert.Contains("\"Taps: 2\"", run.Output);
        Assert.Contains("\"Friend 7\"", run.Output);
        // The tree lists Friend 7 but no longer Friend 1, which shows that the wheel has scrolled.
        Assert.DoesNotContain("\"Friend 1\"", run.Output);
        Assert.Equal(new SKSizeI(720, 1280), SKBitmap.DecodeBounds(_folder["new folder/shot.png"]).Size);
    }

    [Theory]
    [InlineData("tap utton", "No visible node matches 'utton'")]
    [InlineData("until Whale 0.1", "Waited 0.1 s in vain for 'Whale' to show")]
    [InlineData("wait soon", "Usage: wait SECONDS")]
    [InlineData("dance", "Unknown command")]
    public void A_failed_command_ends_the_script_and_says_why(string line, string reason)
    {
        // The bad command stands second, so the message must count script lines, and the empty
        // output shows that the tree after it was not printed.
        var run = Drive($"wait 1\n{line}\ntree");

        Assert.Equal((1, ""), (run.ExitCode, run.Output));
        Assert.StartsWith($"Failed at line 2 ({line}): {reason}", run.Errors);
    }

    private (int ExitCode, string Output, string Errors) Drive(string script)
    {
        _folder.Write("settings.json", """{ "language": "en" }""");
        return ToolProcess.Run(["drive", "--data-dir", _folder.Path, "--scene", "Showcase", "--seed", "1"], script);
    }
}
