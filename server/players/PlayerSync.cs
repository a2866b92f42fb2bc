using Plomby.Proto;
using static Plomby.Proto.Link.MessageNo;

namespace Plomby.Server.Players;

/// <summary>The rules of the data sync: who a device's player is, whose progress wins, and what goes back.</summary>
/// <remarks>
/// The game overwrites its own state with whatever an answer carries, and a level list also sends the player to the
/// lobby. So progress goes back only in a login answer, and only when the device really lacks it.
/// </remarks>
public sealed class PlayerSync(PlayerStore store, TimeProvider clock)
{
    private const int Finished = 2;

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public Player Register(string device) => store.FindByDevice(device) ?? store.Create(device, Now);

    /// <summary>The device decides who logs in: the user id in the request is only a claim.</summary>
    /// <returns>The answer, and what it must still carry from <see cref="Restore"/> once the login is committed.</returns>
    public (PSyncAllDataRsp Answer, Restoration? Restoration) LogIn(PLoginReq login)
    {
        var before = Register(login.DeviceId);
        var player = Bind(before, login);

        var answer = Answer(player.Id, ErrorCode.kCommSucc);
        answer.IsNewBind = player.Binding != before.Binding;
        answer.IsChangeDevice = player.LastDevice != login.DeviceId;
        (answer.FbId, answer.FbStatus) =
            login.FbId.Length > 0 ? (login.FbId, login.FbStatus) : (player.Binding, player.BindingStatus);

        var currentLevel = Math.Min(login.CurrentLevel, GameLevels.Last);
        var lead = player.MaxLevel - Math.Max(currentLevel, 0);
        if (lead > 0 || (lead == 0 && answer.IsChangeDevice))
            return (answer, new Restoration(player, WithLevels: lead > 0));

        store.SaveProgress(player, login.DeviceId, currentLevel, login.Props, login.Pets);
        return (answer, null);
    }

    /// <summary>Adds the player's goods and pets, and the levels if asked, to a login answer.</summary>
    public PSyncAllDataRsp Restore(PSyncAllDataRsp answer, Restoration restoration)
    {
        if (restoration.WithLevels)
            answer.Gamelevels = LevelList(restoration.Player);
        AddGoodsAndPets(answer, restoration.Player);
        return answer;
    }

    /// <summary>Stores a device's changes, unless it is behind: a fresh save must not replace a fuller one.</summary>
    /// <remarks>A sync is refused whole when it names a level that the game lacks, or a level twice.</remarks>
    public PSyncAllDataRsp Accept(string device, PSyncChangesGameLevel changes)
    {
        var player = Register(device);
        if (!IsPlausible(changes))
            return Answer(player.Id, ErrorCode.kInvalidParam);
        if (Math.Max(changes.CurrentMaxLevel, 0) < player.MaxLevel)
            return Answer(player.Id, ErrorCode.kInvalidSyncIndex);

        var answer = Answer(player.Id, ErrorCode.kCommSucc);
        store.SaveProgress(player, device, changes.CurrentMaxLevel, changes.Props, changes.Pets);
        foreach (var level in changes.Gamelevels)
        {
            store.SaveLevel(player, level);
            answer.GamelevelIds.Add(level.LevelId);
        }

        return answer;
    }

    public PSyncAllDataRsp AcceptPurchase(string device, string product)
    {
        var player = Register(device);
        store.SavePurchase(player, product, Now);
        return Answer(player.Id, ErrorCode.kCommSucc);
    }

    public PSyncAllDataRsp Answer(int userId, ErrorCode code) => new() { UserId = userId, SyncTime = Now, ErrorCode = (int)code };

    private static bool IsPlausible(PSyncChangesGameLevel changes) =>
        changes.CurrentMaxLevel <= GameLevels.Last
        && changes.Gamelevels.Count <= GameLevels.Last
        && changes.Gamelevels.All(level => GameLevels.Has(level.LevelId))
        && changes.Gamelevels.DistinctBy(level => level.LevelId).Count() == changes.Gamelevels.Count;

    /// <summary>Signing in with a login that another player holds moves the device over to that player.</summary>
    private Player Bind(Player player, PLoginReq login)
    {
        if (login.FbId.Length == 0)
            return player;

        var holder = store.FindByBinding(login.FbId) ?? player;
        if (holder.Id != player.Id)
        {
            if (login.FbStatus <= 0)
                return player;
            store.AttachDevice(holder, login.DeviceId);
        }

        store.SetBinding(holder, login.FbId, login.FbStatus);
        return holder with { Binding = login.FbId, BindingStatus = login.FbStatus };
    }

    private PSyncChangesGameLevelRsp LevelList(Player player)
    {
        var list = new PSyncChangesGameLevelRsp
        {
            UserId = player.Id,
            CurrentMaxLevel = player.MaxLevel,
            Gamelevels = { store.LoadLevels(player) },
        };

        // The game fills gaps by itself, but ignores a list that is empty.
        if (list.Gamelevels.Count == 0)
            list.Gamelevels.Add(new PSyncGameLevel { LevelId = player.MaxLevel, PlayingStatus = Finished, PlayTimes = 1 });
        return list;
    }

    private void AddGoodsAndPets(PSyncAllDataRsp answer, Player player)
    {
        answer.Props = new PSyncPlayerGamePropsResp { UserId = player.Id, Props = { store.LoadProps(player).Props } };
        answer.Pets = new PSyncPetsRsp { UserId = player.Id, Pets = { store.LoadPets(player).Pets } };
    }
}
