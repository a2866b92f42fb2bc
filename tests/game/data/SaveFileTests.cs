/*
 * Tests the two save files, one for the player's state and one for the goods, down to their bytes.
 * Decrypt reads a file without the game's loader, and the protobuf classes parse the result, so
 * the format itself is held fixed. Tests write through Cache and Assets, then read the file this
 * way or call Load. Failures are made by damaging the bytes or by putting a directory where the
 * temporary file has to go.
 */
using System.Security.Cryptography;
using System.Text;
using Google.Protobuf;
using static Plomby.Tests.Support.TestPlayer;

namespace Plomby.Tests.Game.Data;

public sealed class SaveFileTests
{
    private const string StateFile = "gamedata/0/usercache.data";
    private const string InventoryFile = "gamedata/0/userasset.data";

    /// <summary>
    /// These have to equal the keys that the game encrypts with, or Decrypt fails. Each has 16
    /// ASCII characters, which makes a 128-bit AES key.
    /// </summary>
    private static readonly Dictionary<string, string> Passwords = new()
    {
        [StateFile] = "k7Qw2Lp9Xr4Tz8Vb",
        [InventoryFile] = "Hm3Ky8Rn5Dw1Pc6J",
    };

    [IsolatedFact(TimeZone = "Asia/Shanghai")]
    public void Within_a_second_the_files_hold_the_progress_for_anyone_with_the_key_and_the_schema()
    {
        using var player = new TestPlayer(new DateTime(2026, 3, 4, 10, 0, 0));
        Win(2);
        Assets.AddItemWithQuality(Undo, 7);
        Assets.AddItemWithQuality(GoodsIDs.LifeInfiniteId, 30);
        player.Wait(1);

        var state = PUserCache.Parser.ParseFrom(Decrypt(player.DataFolder, StateFile));
        Assert.Equal((3, App.Version, -1), (state.LevelCache.CurrentLevel, state.CreateOnVersion, state.PetData.BattlePetId));
        // 10:00 in Shanghai is 02:00 UTC, given here in Unix seconds.
        Assert.Equal(1772589600, state.ClientRegisterTime);
        // UTC ticks with the top bit set are what DateTime.ToBinary gives for a local time.
        Assert.Equal(new DateTime(2026, 3, 4, 2, 0, 0).Ticks | long.MinValue, state.UserInitTime);
        var inventory = PUserAsset.Parser.ParseFrom(Decrypt(player.DataFolder, InventoryFile));
        Assert.Equal(7, inventory.Assets.Single(item => item.Id == Undo).Quantity);

        player.Load();
        Assert.Equal((3, 7), (Cache.GetCurrentLevel(), Owned(Undo)));
        Assert.Equal(new DateTime(2026, 3, 4, 10, 30, 0), Assets.GetTimeTypeAssetItem(GoodsIDs.LifeInfiniteId)!.EndTime);
    }

    [IsolatedFact]
    public void The_state_of_another_build_is_completed_and_keeps_the_fields_that_this_one_does_not_know()
    {
        using var player = new TestPlayer();
        // Protobuf keeps a field that the schema lacks and writes it after the known ones, so
        // these bytes should end the rewritten content.
        byte[] unknownField = [0xa0, 0x06, 0x2a];
        // Much of the state is left unset, and loading has to fill it in: the win below is counted
        // in FanfanActivity, which is missing here.
        var other = new PUserCache { LevelCache = new() { CurrentLevel = 9 }, ActivitiesData = new() };
        using var aes = Cipher(StateFile);
        byte[] content = [.. other.ToByteArray(), .. unknownField];
        LocalCacheHelper.Save(StateFile, aes.EncryptEcb(content, PaddingMode.PKCS7));

        player.Load();
        Win();
        Cache.MustSaveCache();

        var rewritten = Decrypt(player.DataFolder, StateFile);
        Assert.Equal(unknownField, rewritten[^3..]);
        var state = PUserCache.Parser.ParseFrom(rewritten);
        // The version stays empty, so loading does not put this build's version on a state that
        // came without one.
        Assert.Equal((10, ""), (state.LevelCache.CurrentLevel, state.CreateOnVersion));
        Assert.Equal(1, state.ActivitiesData.FanfanActivity.WinLevels);
    }

    [IsolatedTheory]
    [InlineData(StateFile)]
    [InlineData(InventoryFile)]
    public void A_damaged_file_is_moved_aside_and_costs_nothing_else(string file)
    {
        using var player = new TestPlayer();
        var path = LocalCacheHelper.GetFullPath(file);
        // Cutting 5 bytes breaks the 16-byte blocks, while 32 bytes are whole blocks with the end
        // missing. Then comes an empty file, and last a hash of 64 bytes, whole blocks again but
        // with meaningless content.
        Func<byte[], byte[]>[] damages = [bytes => bytes[..^5], bytes => bytes[..32], _ => [], SHA512.HashData];
        List<byte[]> damaged = [];
        foreach (var damage in damages)
        {
            // Each round has to write good values again, because the load before it reset one of
            // the two files' contents.
            Cache.SetLevelId(4);
            Cache.MustSaveCache();
            Assets.UpdateAssetQuantity(Undo, 7);
            damaged.Add(damage(File.ReadAllBytes(path)));
            File.WriteAllBytes(path, damaged[^1]);

            player.Load();

            // The damaged side falls back to a new player's value, level 1 or no goods, and the
            // other side keeps what it had.
            Assert.Equal(file == StateFile ? (1, 7) : (4, 0), (Cache.GetCurrentLevel(), (int)Owned(Undo)));
        }

        Assert.Equal(damages.Length, player.Logged.Count(entry => entry.Message.Contains(file)));
        // In name order the moved files match the rounds, bytes unchanged, so a later one neither
        // overwrites an earlier one nor sorts before it.
        Assert.Equal(damaged, Directory.GetFiles(Path.GetDirectoryName(path)!, "*.broken*").Order().Select(File.ReadAllBytes));
    }

    [IsolatedFact]
    public void The_state_reaches_its_file_in_the_same_step_as_the_goods_that_it_accounts_for()
    {
        using var player = new TestPlayer();

        Assets.AddItemQuantity(Undo, 1);
        Cache.SetLevelId(4);
        // A single step replaces the second's wait used elsewhere: the change in goods must take
        // the state to disk with it, or the two files could disagree after a crash.
        player.Step();

        Assert.Equal(4, PUserCache.Parser.ParseFrom(Decrypt(player.DataFolder, StateFile)).LevelCache.CurrentLevel);
    }

    [IsolatedFact]
    public void A_write_that_fails_is_logged_leaves_the_old_file_and_is_made_up_for()
    {
        using var player = new TestPlayer();
        Cache.MustSaveCache();
        // A directory with the temporary file's name makes the write fail before the old file is
        // replaced.
        var obstacle = Directory.CreateDirectory(LocalCacheHelper.GetFullPath(StateFile) + ".tmp");
        int SavedLevel() => PUserCache.Parser.ParseFrom(Decrypt(player.DataFolder, StateFile)).LevelCache.CurrentLevel;

        Win();
        player.Wait(1);
        Assert.Contains(player.Logged, entry => entry.Message.Contains(StateFile));
        Assert.Equal(1, SavedLevel());

        obstacle.Delete();
        // The failed write must not have counted as done, or this save would find no change and
        // leave level 1 in the file.
        Cache.MustSaveCache();
        Assert.Equal(2, SavedLevel());

        // With the file gone, a needless write would show itself by bringing it back.
        LocalCacheHelper.Delete(StateFile);
        Cache.RegisterTime = 0;
        Cache.MustSaveCache();
        Assert.False(Cache.IsUserLocalDataExist(), "A state without changes was written again.");
    }

    [IsolatedFact]
    public void Goods_that_the_disk_refused_reach_the_file_at_the_next_pause()
    {
        using var game = new TestGame(level: 3);
        game.Until(() => Scenes.CurrentName == "LobbyHome");
        var obstacle = Directory.CreateDirectory(LocalCacheHelper.GetFullPath(InventoryFile) + ".tmp");

        UserAssetMgr.Instance.AddItemWithQuality(Undo, 7);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(InventoryFile));
        obstacle.Delete();
        // The goods do not change again after the failure, so the pause itself has to retry the
        // write.
        game.PauseAndResume();

        var saved = PUserAsset.Parser.ParseFrom(Decrypt(game.DataFolder, InventoryFile));
        // Compared with the live count and not with 7, so goods held before do not matter.
        Assert.Equal(Owned(Undo), saved.Assets.Single(item => item.Id == Undo).Quantity);
    }

    private static byte[] Decrypt(string folder, string file)
    {
        using var aes = Cipher(file);
        // Throws if the length is not in whole blocks or the padding is wrong, so a test that
        // reads a broken file stops here.
        return aes.DecryptEcb(File.ReadAllBytes(Path.Combine(folder, file)), PaddingMode.PKCS7);
    }

    /// <summary>
    /// The caller owns the cipher and disposes it.
    /// </summary>
    private static Aes Cipher(string file)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Passwords[file]);
        return aes;
    }
}
