using Google.Protobuf;

namespace Plomby.Tests.Endurance;

/// <summary>What a player would miss after a loss, as figures that only ever grow.</summary>
/// <param name="Level">Kept in the state's file.</param>
/// <param name="Received">The goods received in all; kept in the inventory's file, like those spent.</param>
internal readonly record struct Progress(int Level, long Received, long Spent)
{
    public const string StateFile = "gamedata/0/usercache.data", InventoryFile = "gamedata/0/userasset.data";

    public static Progress OfTheRunningGame()
    {
        var goods = UserAssetMgr.Instance.SyncDataToServer()?.Props ?? [];
        return new(UserCacheMgr.Instance.GetCurrentLevel(),
            goods.Sum(good => good.GoodSum), goods.Sum(good => good.GoodSum - good.GoodNum));
    }

    /// <summary>Fails if one of the two saves cannot be read. A missing inventory stands for the one of a new player.</summary>
    public static Progress SavedIn(string folder)
    {
        var settings = TestEnvironment.DefaultSettings;
        var state = Read(StateFile, settings.UserCachePassword, PUserCache.Parser);
        var goods = Read(InventoryFile, settings.UserAssetPassword, PUserAsset.Parser)?.Assets ?? [];
        return new(state?.LevelCache.CurrentLevel ?? 1,
            goods.Sum(good => good.QuantitySum), goods.Sum(good => good.QuantitySum - good.Quantity));

        T? Read<T>(string file, string password, MessageParser<T> parser) where T : class, IMessage<T> =>
            Path.Combine(folder, file) is var path && File.Exists(path)
                ? parser.ParseFrom(SecurityHelper.ToAESDecrypt(File.ReadAllBytes(path), password))
                : null;
    }

    public bool Includes(Progress earlier) => Level >= earlier.Level && Received >= earlier.Received && Spent >= earlier.Spent;
}
