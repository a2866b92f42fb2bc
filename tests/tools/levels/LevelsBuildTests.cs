using Plomby.Desktop;
using Plomby.Desktop.Launch;
using Plomby.Tools.Levels;

namespace Plomby.Tests.Tools.Levels;

public sealed class LevelsBuildTests
{
    /// <summary>The build holds the layouts to the rules that a downloaded package is held to.</summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("types 1\nlayer\n[][][]..", CommandRunner.BadInput)]
    [InlineData("types 1\nlayer\n[][][][]", CommandRunner.BadInput)]
    public void Levels_build_writes_the_tile_maps_only_if_they_keep_the_games_rules(string? layoutEight, int exitCode)
    {
        using var content = new TempFolder();
        foreach (var folder in new[] { "config", "levels", "levels/layouts" })
        {
            Directory.CreateDirectory(content[folder]);
            foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.Location, folder)))
                File.Copy(file, Path.Combine(content[folder], Path.GetFileName(file)));
        }

        if (layoutEight is not null)
            content.Write("levels/layouts/8.txt", layoutEight);
        File.Delete(content["levels/Level8.bytes"]);

        Assert.Equal(exitCode, LevelsCommand.Build(content.Path));
        Assert.Equal(exitCode == 0, File.Exists(content["levels/Level8.bytes"]));
    }
}
