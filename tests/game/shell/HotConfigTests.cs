/*
 * Serves configuration packages from a local HTTP server and checks when GameUpdater wants,
 * installs or refuses them, and how the poller UpdateGameConfigInit repeats its pulls. Boot
 * prepares a stage that points at the server, Publish puts a version record and its archive there,
 * and Zip, ZipWith and LevelsWith make the archives' content. A package carries a number in the
 * first row of its client configuration, so TableValue tells which package is in use. Refusals are
 * judged by comparing the state before and after.
 */
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;
using Google.Protobuf;
using Plomby.Game.Board.Layout;
using Plomby.Game.Shell.Boot;
using Plomby.Game.Shell.HotConfig;
using Plomby.Tests.Content;
using Plomby.Tools.Levels;

namespace Plomby.Tests.Game.Shell;

public sealed class HotConfigTests
{
    private const string Package = "tables.zip";

    private static string VersionFile => $"game_hot_config_{App.Version}.json";

    /// <summary>
    /// This reads through ConfigManager, which may hold tables in memory; to see what is on disk,
    /// Clear has to come first.
    /// </summary>
    private static int TableValue => ConfigManager.Instance.GetConfigDataSync<List<JClientConfigItem>>("clientconfig")[0].Value;

    /// <summary>
    /// The number after the app version is compared as a number, so 10 is newer than 9. A record
    /// without such a number, or for version 1.2.4, is left alone, while one that is no number is
    /// an error.
    /// </summary>
    [Theory]
    [InlineData("1.2.3.6", "1.2.3.5", EnumHotUpdateStatus.NeedFetch)]
    [InlineData("1.2.3.10", "1.2.3.9", EnumHotUpdateStatus.NeedFetch)]
    [InlineData("1.2.30.1", null, EnumHotUpdateStatus.NeedFetch)]
    [InlineData("1.2.3.5", "1.2.3.5", EnumHotUpdateStatus.OK)]
    [InlineData("1.2.3", null, EnumHotUpdateStatus.OK)]
    [InlineData("1.2.4.0", null, EnumHotUpdateStatus.OK)]
    [InlineData("1.2.3.x", null, EnumHotUpdateStatus.Error)]
    public void A_package_is_wanted_if_it_is_for_this_app_and_newer(
        string published, string? installed, EnumHotUpdateStatus status) =>
        Assert.Equal(status, GameUpdater.Assess(published, "1.2.3", installed));

    [IsolatedFact]
    public void The_poller_retries_past_a_damaged_version_file_until_a_package_is_in_use_and_then_stops()
    {
        using var server = new LoopbackHttpServer();
        using var stage = Boot(server);
        LocalCacheHelper.Save(GlobalInfo.ConfigVersionLocalPath, "{ damaged".ToBytes());
        Node.Create("HotUpdate").Add<UpdateGameConfigInit>();
        // Nothing has been published yet, so the first pull fails, and its log entry with the
        // file's name shows that it is over.
        stage.SleepUntil(() => stage.Logged.Any(entry => entry.Message.Contains(VersionFile)));
        Assert.NotEqual(4242, TableValue);

        Publish(server, 1, Zip(4242));
        stage.Wait(121);
        stage.SleepUntil(() => Const.HotUpdateConfig.Version == $"{App.Version}.1");

        Assert.Equal(4242, TableValue);
        stage.Wait(121);
        stage.Sleep(0.2f);
        // One request failed for want of a version file, then came the version file and the
        // package. A fourth would mean that the poller went on after its success.
        Assert.Equal(3, server.Requests.Count);
    }

    [IsolatedFact]
    public void A_pull_that_throws_is_tried_again_and_one_that_hangs_is_not_doubled()
    {
        using var stage = new TestStage();
        stage.ExpectFault(ThrowsThenHangs.Fault);
        var updater = new ThrowsThenHangs();

        Node.Create("HotUpdate").Add<UpdateGameConfigInit>().Updater = updater;
        // The first pull throws, the second never ends, and the time is long enough for a third,
        // which must not start while the second is pending.
        stage.Wait(241);

        Assert.Equal(2, updater.Requests);
    }

    [IsolatedFact]
    public void A_bad_package_changes_nothing_on_disk()
    {
        using var server = new LoopbackHttpServer();
        using var stage = Boot(server);
        Publish(server, 1, Zip(1, "levels/kept.bytes"));
        Assert.Equal(EnumHotUpdateStatus.OK, Request());
        var before = Disk();

        // An upper-case digest does not match, as digests are compared with regard to case.
        AssertRefused(Zip(2), digest: Utility.md5(Zip(2)).ToUpperInvariant());
        AssertRefused(Zip(2, "../escaped/file"));
        // Package 1 has left clientconfig.json as a file, so an entry that needs a folder of that
        // name cannot be written.
        AssertRefused(Zip(2, "clientconfig.json/in-the-way"));
        AssertRefused("not an archive".ToBytes());
        server.CutShort = Package;
        AssertRefused(Zip(2));

        server.CutShort = null;
        // The last package published was whole and only its transfer was cut, so the same number
        // now installs: a refusal does not block a later try.
        Assert.Equal(EnumHotUpdateStatus.OK, Request());
        Assert.Equal(2, TableValue);
        // Package 2 does not contain this file, so installing adds to what is there and does not
        // clear it out.
        Assert.True(LocalCacheHelper.Exists($"{App.Version}/levels/kept.bytes"));

        void AssertRefused(byte[] package, string? digest = null)
        {
            Publish(server, 2, package, digest);
            Assert.Equal(EnumHotUpdateStatus.Error, Request());
            Assert.Equal(before, Disk());
        }

        EnumHotUpdateStatus Request() => stage.Await(new GameUpdater().RequestUpdate());

        // Folders are listed as well as files, so even an empty one left behind counts as a
        // change. Sorting is needed because the file system promises no order.
        string[] Disk() => [.. Directory.GetFileSystemEntries(stage.DataFolder, "*", SearchOption.AllDirectories)
            .Select(path => $"{path} {FolderHelper.GetMD5HashFromFile(path)}").Order()];
    }

    /// <summary>A column of level 8's row is changed, or its board replaced by one drawn as the text says.</summary>
    [IsolatedTheory]
    [InlineData("LimitedTime", "-30", "Levels_have_no_negative_numbers")]
    [InlineData("FillId", null, "FillId")]
    [InlineData("Events", "[ 9999 ]", "Levels_name_only_events_that_exist")]
    [InlineData("Rewards", """[ { "GoodsId": 99999, "Num": 1 } ]""", "Every_reward_is_some_of_a_known_good")]
    [InlineData("board", "types 1\nlayer\n[][][][]", "A_level_deals_whole_groups_from_pictures_that_it_has_unlocked")]
    [InlineData("board", "types 1\nlayer\n[][][]..", "A_layout_counts_its_tiles_and_keeps_to_its_shape")]
    public void A_package_whose_tables_break_the_rules_is_refused_whole(string column, string? value, string reason)
    {
        using var server = new LoopbackHttpServer();
        using var stage = Boot(server);
        Publish(server, 1, Zip(1));
        Assert.Equal(EnumHotUpdateStatus.OK, stage.Await(new GameUpdater().RequestUpdate()));
        var board = Board();

        // Apart from one bad table or board the package is sound and carries the value 2, so a
        // partial installation would show up as 2 below.
        Publish(server, 2, ZipWith(2, column == "board"
            ? (TableSet.LevelFile(8), LayoutConverter.Convert(LayoutText.Parse(value!)).ToByteArray())
            : ("map_gamelevel.json", LevelsWith(column, value))));

        Assert.Equal(EnumHotUpdateStatus.Error, stage.Await(new GameUpdater().RequestUpdate()));
        // Without this the tables in memory could hide what a refused package had done to the
        // disk.
        ConfigManager.Instance.Clear();
        Assert.Equal(1, TableValue);
        Assert.Equal(200, GameTables.LevelsA.Count(level => level.FillId > 0));
        Assert.Equal(board, Board());
        Assert.Contains(stage.Logged, entry => entry.Message.Contains("were not installed") && entry.Message.Contains(reason));

        static PTileMap Board() => ConfigManager.Instance.ReadMapLayoutData<PTileMap>(8, ProtoTool.TilePath);
    }

    /// <summary>The shipped level table, with a column of level 8's row left out or given another value.</summary>
    private static byte[] LevelsWith(string column, string? value)
    {
        var levels = JsonNode.Parse(File.ReadAllText(Shipped.PathOf("config/map_gamelevel.json")))!.AsArray();
        // Rows count from 0, so index 7 is level 8.
        var row = levels[7]!.AsObject();
        // With a null value the column stays out; otherwise the text is read as JSON, so "-30"
        // becomes a number and not a string.
        row.Remove(column);
        if (value is not null)
            row[column] = JsonNode.Parse(value);
        return levels.ToJsonString().ToBytes();
    }

    private static TestStage Boot(LoopbackHttpServer server)
    {
        var stage = new TestStage($$"""{ "hotConfigUrl": "{{server.Url}}" }""");
        stage.Await(new BeforeGameInit().Initialize());
        stage.Step();
        return stage;
    }

    private static void Publish(LoopbackHttpServer server, int number, byte[] package, string? digest = null)
    {
        // The digest is that of the package unless a test gives a wrong one. File names stay the
        // same, so a new publication replaces the last.
        var record = new HotUpdateConfig($"{App.Version}.{number}", digest ?? Utility.md5(package), Package);
        server.Files[VersionFile] = JsonSerializer.SerializeToUtf8Bytes(record);
        server.Files[Package] = package;
    }

    /// <summary>An archive with a client configuration of one row, and further empty files after it.</summary>
    private static byte[] Zip(int value, params string[] others) => ZipWith(value, [.. others.Select(name => (name, Array.Empty<byte>()))]);

    /// <summary>An archive with a client configuration of one row, and further files after it.</summary>
    private static byte[] ZipWith(int value, params (string Name, byte[] Content)[] others)
    {
        var bytes = new MemoryStream();
        // The archive has to be closed before the bytes are taken, because its directory is
        // written on disposal.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            // An archive being created allows one open entry at a time, so this one is closed
            // before the others begin.
            using (var table = archive.CreateEntry("clientconfig.json").Open())
                JsonSerializer.Serialize(table, new[] { new JClientConfigItem("zd", value) });
            foreach (var (name, content) in others)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(content);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Stands in for the real updater and counts the pulls that the poller asks for.
    /// </summary>
    private sealed class ThrowsThenHangs : IGameUpdater
    {
        public const string Fault = "The first pull fails.";

        public int Requests { get; private set; }

        /// <summary>
        /// The first call throws at once instead of returning a failed task, and later calls return
        /// a task that never completes.
        /// </summary>
        public Task<EnumHotUpdateStatus> RequestUpdate() =>
            ++Requests == 1 ? throw new IOException(Fault) : new TaskCompletionSource<EnumHotUpdateStatus>().Task;

        public void Clear() => throw new NotSupportedException();

        public void PopUI() => throw new NotSupportedException();
    }
}
