/*
 * Damages one saved file at a time and checks that the game still starts, names that file in its
 * log and keeps the progress held elsewhere. PlayedFolder plays once for the whole class, and each
 * case works on a copy of its folder. The table of file names drives both the cases and the check
 * of the log, and another test keeps it complete.
 */
using Plomby.Tools;

namespace Plomby.Tests.Endurance;

public sealed class DamagedFileTests(DamagedFileTests.PlayedFolder played) : IClassFixture<DamagedFileTests.PlayedFolder>
{
    /// <summary>The ends of the names of the files that the game reads, and what its log calls each.</summary>
    private static readonly Dictionary<string, string> DataFiles = new()
    {
        [Progress.StateFile] = "usercache.data",
        [Progress.InventoryFile] = "userasset.data",
        ["preferences.json"] = "preferences.json",
        ["win_lost_statics.bin"] = "win_lost_statics.bin",
        ["UpdateApp.json"] = "app-update record",
        ["_operatelog.save"] = "_operatelog.save",
        ["server.db"] = "server.db",
    };

    /// <summary>Files that are only ever written or held. They are damaged in every row, and nothing notices.</summary>
    private static readonly string[] UnreadFiles = [".jsonl", "lock"];

    public enum Damage
    {
        Emptied,
        CutShort,
        Random,
    }

    /// <summary>
    /// Pairs each file with each kind of damage: 7 files and 3 kinds make 21 cases, and a new table
    /// entry adds 3 more.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from file in DataFiles.Keys from damage in Enum.GetValues<Damage>() select new object[] { file, damage };

    /// <summary>
    /// A file that matches no known ending fails here, so a newly saved file has to be entered
    /// either as read or as unread.
    /// </summary>
    [Fact]
    public void The_table_has_every_file_that_play_leaves_behind() =>
        Assert.All(played.Files, file => Assert.Contains(DataFiles.Keys.Concat(UnreadFiles), file.EndsWith));

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_says_so_and_keeps_the_other_files(string file, Damage damage)
    {
        using var folder = new TempFolder();
        // The played folder is shared by all cases, so damage may only touch the copy.
        LocalCacheHelper.RecursiveCopyDirectory(played.Path, folder.Path);
        foreach (var name in played.Files.Where(name => name.EndsWith(file) || UnreadFiles.Any(name.EndsWith)))
            File.WriteAllBytes(folder[name], Damaged(File.ReadAllBytes(folder[name]), damage));

        var run = Drive(folder.Path, "until LobbyHome\nwait 3\nmonkey 1");

        Assert.True(run.ExitCode == 0, run.Errors);
        var isHarmless = (file, damage) is ("UpdateApp.json", Damage.Emptied); // That is how "no update" is stored.
        // The log must name the damaged file and no other from the table. A second name would mean
        // that the damage had spread or that a sound file was refused.
        Assert.Equal(isHarmless ? [] : [DataFiles[file]], DataFiles.Values.Where(run.Errors.Contains));
        var (before, after) = (Progress.SavedIn(played.Path), Progress.SavedIn(folder.Path));
        // The level may fall only when the state file itself was damaged, and what was received
        // only when the inventory was. In all other cases the run may add to them but not lose
        // any.
        Assert.True(file == Progress.StateFile || after.Level >= before.Level, $"{before} became {after}.");
        Assert.True(file == Progress.InventoryFile || after.Received >= before.Received, $"{before} became {after}.");
    }

    /// <summary>
    /// Half is rounded down, so 101 bytes become 50. The random bytes come from a fixed seed, which
    /// makes a failure repeatable, and the 16 extra ones give even an empty file some content.
    /// </summary>
    private static byte[] Damaged(byte[] content, Damage damage) => damage switch
    {
        Damage.Emptied => [],
        Damage.CutShort => content[..(content.Length / 2)],
        _ => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], content.Length + 16),
    };

    private static (int ExitCode, string Output, string Errors) Drive(string folder, string script) =>
        ToolProcess.Run(["drive", "--data-dir", folder, "--seed", "1", "--now", "2026-03-04T10:00:00"], script);

    /// <summary>The data folder of a player who has just won a level.</summary>
    public sealed class PlayedFolder : IDisposable
    {
        private readonly TempFolder _folder = new();

        public PlayedFolder()
        {
            // The profile has to exist before the drive, which plays on from level 12 until 13.
            ToolProcess.Run(["profile", "--data-dir", Path, "--level", "12"]);
            var run = Drive(Path, "advance 13");
            Assert.True(run.ExitCode == 0, run.Errors);
            _folder.Write("gamedata/0/UpdateApp.json", """{ "Version": "0.0.1" }""");
        }

        public string Path => _folder.Path;

        /// <summary>
        /// Paths are relative and use forward slashes on every system, so that the same name finds
        /// the file in the copy and matches the table's endings.
        /// </summary>
        public IEnumerable<string> Files => Directory.GetFiles(Path, "*", SearchOption.AllDirectories)
            .Select(file => System.IO.Path.GetRelativePath(Path, file).Replace('\\', '/'));

        public void Dispose() => _folder.Dispose();
    }
}
