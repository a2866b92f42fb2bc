/*
 * Tests that the first remote settings fix the player's test groups for good, and how app versions
 * are ordered. Fetch must provide its FixedRemoteSettings before it awaits the manager, which then
 * reads them as if they came from the server.
 */
using static Plomby.Tests.Support.TestPlayer;

namespace Plomby.Tests.Game.Data;

public sealed class UserCacheMgrTests
{
    [IsolatedFact]
    public void The_first_remote_values_decide_the_test_groups_for_good()
    {
        using var player = new TestPlayer();
        Assert.Equal((true, 1, false), Groups());

        Fetch(new() { ["LevelAB"] = "blevel", ["AI_config"] = "2", ["insertad_palytime"] = "next" });
        Assert.Equal((false, 2, true), Groups());
        Assert.Same(GameTables.LevelsB, Map.GetMapGameLevelConfig());

        // All three values now point to the other group, so a group that still followed them would
        // show.
        Fetch(new() { ["LevelAB"] = "alevel", ["AI_config"] = "1", ["insertad_palytime"] = "gameover" });
        Assert.Equal((false, 2, true), Groups());

        static (bool, long, bool) Groups() => (Cache.IsALevel, Cache.IsAGameAi, Cache.IsNewAdType);

        void Fetch(Dictionary<string, string> values)
        {
            App.Provide<IRemoteSettings>(new FixedRemoteSettings(values));
            player.Await(RemoteConfigMgr.Instance.FetchDataAsync());
        }
    }

    /// <summary>
    /// As text, 1.10.0 would come before 1.9.0. 3.0 against 2.0.1 gives -1 although 3 is larger,
    /// and there the number of parts differs.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.0", 1)]
    [InlineData("2.0.9", "2.1.0", -1)]
    [InlineData("2.0.1", "2.00.1", 0)]
    [InlineData("3.0", "2.0.1", -1)]
    [InlineData("1.0.b", "1.0.a", 1)]
    public void Versions_compare_part_by_part_as_numbers(string version, string current, int order) =>
        Assert.Equal(order, UpdateAppLocalData.CompareVersion(version, current));

    private sealed class FixedRemoteSettings(IReadOnlyDictionary<string, string> values) : IRemoteSettings
    {
        public Task<IReadOnlyDictionary<string, string>> FetchAsync() => Task.FromResult(values);
    }
}
