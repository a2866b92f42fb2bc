/*
 * Checks where configuration values come from: hot tables and levels, packaged ones as the
 * fallback, and remote settings that arrive late. Tests write files under the hot folder and point
 * GlobalInfo at it; a table that ConfigManager has read stays in use until Clear. SlowService
 * holds the remote fetch open, so that a test can look before and after its answer.
 */
namespace Plomby.Tests.Framework.Config;

public sealed class ConfigurationTests
{
    private static List<JClientConfigItem> ClientTable =>
        ConfigManager.Instance.GetConfigDataSync<List<JClientConfigItem>>("clientconfig");

    [IsolatedFact]
    public void A_sound_hot_table_wins_after_a_clear_and_a_broken_one_is_passed_over()
    {
        using var stage = new TestStage();
        GlobalInfo.UnzipGameConfigLocalPath = LocalCacheHelper.GetFullPath("hot");
        var packaged = ClientTable;

        var keyTwice = """[{ "Key": "a", "Value": 1 }, { "Key": "a", "Value": 2 }]""";
        // The file starts with a byte order mark and has one key twice; it must still be read, and
        // the first value wins.
        LocalCacheHelper.Save("hot/clientconfig.json", $"\uFEFF{keyTwice}".ToBytes());
        Assert.Same(packaged, ClientTable);
        Assert.Equal(0, ClientConfigMgr.Instance.GetIntTryLoadAd());
        ConfigManager.Instance.Clear();
        // The same setting gave 0 above, before ClientConfigMgr had loaded, and gives 3 after this
        // call.
        ClientConfigMgr.Instance.LoadCache();
        Assert.Equal((1, 3), (ClientConfigMgr.Instance.GetIntValueWithKey("a"), ClientConfigMgr.Instance.GetIntTryLoadAd()));

        string[] broken = ["[{", "", "null", "[null]"];
        foreach (var text in broken)
        {
            LocalCacheHelper.Save("hot/clientconfig.json", text.ToBytes());
            ConfigManager.Instance.Clear();
            Assert.Equal(packaged, ClientTable);
        }

        Assert.Equal(broken.Length, stage.Logged.Count(entry => entry.Message.Contains("clientconfig.json is unreadable")));
    }

    [Fact]
    public void A_null_list_in_a_row_reads_as_an_empty_one()
    {
        var level = ConfigManager.Deserialize<MapGameLevelConfig>("""{ "Rewards": null, "Events": [7] }"""u8)!;

        Assert.Empty(level.Rewards);
        Assert.Equal([7], level.Events);
    }

    [IsolatedFact]
    public void A_broken_hot_level_falls_back_to_the_packaged_one_and_an_unset_folder_is_not_searched()
    {
        using var stage = new TestStage();
        LocalCacheHelper.Save("hot/Level1.bytes", [0xff]);
        Assert.False(ConfigManager.CheckTheHotGameConfigExist(LocalCacheHelper.GetFullPath("hot/Level1.bytes"), out _));
        // The damaged hot file exists already, but the folder is not set yet, so this reads the
        // packaged level.
        var packaged = ConfigManager.Instance.ReadMapLayoutData<PTileMap>(1, AssetBundleCacheManager.LevelPrefix);

        GlobalInfo.UnzipGameConfigLocalPath = LocalCacheHelper.GetFullPath("hot");

        Assert.Equal(packaged, ConfigManager.Instance.ReadMapLayoutData<PTileMap>(1, AssetBundleCacheManager.LevelPrefix));
        Assert.Contains(stage.Logged, entry => entry.Message.Contains("Level1.bytes is unreadable"));
        // An empty file too has to give way to the packaged level, not be read as an empty one.
        LocalCacheHelper.Save("hot/Level1.bytes", []);
        Assert.Equal(packaged, ConfigManager.Instance.ReadMapLayoutData<PTileMap>(1, AssetBundleCacheManager.LevelPrefix));
    }

    [IsolatedFact]
    public void Remote_values_are_in_force_by_the_time_their_arrival_is_announced()
    {
        using var stage = new TestStage();
        var service = (SlowService)App.Provide<IRemoteSettings>(new SlowService());
        var remote = RemoteConfigMgr.Instance;
        long? heard = null;
        // The listener reads the value during the announcement itself, so it hears 7 only if the
        // values were stored first; otherwise it would note -1.
        NvEventCenter.Instance.AddListener(
            NvBaseEventType.E_REMOTE_CONFIG_FETCH_SUCCEED, () => heard = remote.GetLongValue("n", -1));

        // Initialize finishes while the fetch is still open, so it does not wait for the answer,
        // and defaults apply until that comes.
        stage.Await(remote.Initialize());
        Assert.Equal(-1, remote.GetLongValue("n", -1));
        service.Answer.SetResult(new Dictionary<string, string> { ["n"] = "7", ["empty"] = "" });
        stage.Until(() => heard != null);

        Assert.Equal(7, heard);
        Assert.Equal(("", "default"), (remote.GetStringValue("empty", "default"), remote.GetStringValue("absent", "default")));
    }

    private sealed class SlowService : IRemoteSettings
    {
        public TaskCompletionSource<IReadOnlyDictionary<string, string>> Answer { get; } = new();

        public Task<IReadOnlyDictionary<string, string>> FetchAsync() => Answer.Task;
    }
}
