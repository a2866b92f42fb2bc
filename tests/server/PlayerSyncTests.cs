/*
 * Follows player saves through login, play, restore and account binding. LogInAsync opens a new
 * connection for each login, as a restarted game would, and the answer shows whether the server
 * sends saved data back or merely acknowledges. Progress is compared by level, where -1 stands for
 * a fresh save. The helper messages name user 1 whoever sends them, so the tests also show that
 * the server goes by the login and not by the id in the message.
 */
using Plomby.Tools.Bench;
using static Plomby.Proto.Link.AI_LEARNING_REQUEST_CODE;

namespace Plomby.Tests.Server;

public class PlayerSyncTests : ServerFixture
{
    [Fact]
    public async Task A_device_keeps_its_user_id_and_cannot_claim_another()
    {
        var registration = new GameLogonRegisterReq { Deviceid = "a" };
        // Taken before the clock moves. The second attempt comes a day later and must give the
        // same text, so the time is that of the first registration. Three braces mark the
        // interpolation, which leaves the two after it as plain JSON.
        var expected = $$$"""{"StatusCode":0,"Data":{"UserId":1,"TimeStamp":{{{Now.ToUnixTimeSeconds()}}}}}""";
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var answer = await (await ConnectAsync()).AskAsync<HttpForwardResp>(GR_HTTP_FORWARD_LOGIN_REGISTER, registration);
            Assert.Equal(expected, answer.Data);
            Pass(TimeSpan.FromDays(1));
        }

        var stranger = await ConnectAsync();
        // Refused because this connection has not logged in yet. After the login as "b" the same
        // message, still naming user 1, is booked to user 2, and user 1 has no levels to restore
        // at the end.
        Assert.NotEqual(0, (await FinishAsync(stranger, level: 9, coins: 0)).ErrorCode);
        Assert.Equal(2, (await stranger.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, Login("b"))).UserId);
        Assert.Equal(2, (await FinishAsync(stranger, level: 9, coins: 0)).UserId);
        Assert.Null((await LogInAsync(Login("a"))).Answer.Gamelevels);
    }

    [Fact]
    public async Task Ordinary_play_is_acknowledged_and_never_echoed()
    {
        var (peer, first) = await LogInAsync(Login("a"));
        var level = await FinishAsync(peer, level: 1, coins: 80);
        var props = await peer.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_PROPS, Coins(50, level: 1));
        var pets = await peer.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_PETS, Pet(level: 1));
        // The device comes back with 5 coins where the server holds 50. At an equal level its own
        // count stands, so no props are sent back.
        var (_, afterSpendingOffline) = await LogInAsync(Login("a", level: 1, coins: 5));

        Assert.Equal([1], level.GamelevelIds);
        Assert.All([first, level, props, pets, afterSpendingOffline], answer =>
        {
            Assert.Equal((1, 0), (answer.UserId, answer.ErrorCode));
            Assert.True(answer is { Props: null, Pets: null, Gamelevels: null });
        });
    }

    [Fact]
    public async Task A_fresh_save_is_restored_once_and_overwrites_nothing()
    {
        var (old, _) = await LogInAsync(Login("a"));
        await FinishAsync(old, level: 3, coins: 80);
        await old.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_PETS, Pet(level: 3));

        var (fresh, _) = await LogInAsync(Login("a", coins: 1));
        // Level -1 shows that the device has not taken in the restore it was just sent. Storing
        // these 2 coins would wipe the 80, so the message is refused, and the next login still
        // gets the full save.
        var overtaken = await fresh.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_PROPS, Coins(2, level: -1));
        var (_, restore) = await LogInAsync(Login("a", coins: 1));

        Assert.True(overtaken is { UserId: 1, ErrorCode: not 0, Gamelevels: null });
        Assert.Equal((3, 3), (restore.Gamelevels.CurrentMaxLevel, restore.Gamelevels.Gamelevels.Single().LevelId));
        Assert.Equal(80, restore.Props.Props.Single().GoodNum);
        Assert.Equal(7001, restore.Pets.Pets.Single().PetId);
    }

    /// <summary>
    /// The bound account is at level 5 with 80 coins. A device at level 2 gets both levels and
    /// goods, one at 5 has the levels already and gets just the goods, and one at 8 is ahead and
    /// keeps its own.
    /// </summary>
    [Theory]
    [InlineData(2, true, true)]
    [InlineData(5, false, true)]
    [InlineData(8, false, false)]
    public async Task A_binding_joins_a_second_device_and_the_further_progress_wins(int level, bool getsLevels, bool getsGoods)
    {
        await LogInAsync(Login("a", level: 5, coins: 80, binding: "me", status: 1));
        // Gives "b" a user of its own first, so the login with the binding has to move it over to
        // user 1.
        await LogInAsync(Login("b", level));

        var (_, answer) = await LogInAsync(Login("b", level, coins: 1, binding: "me", status: 1));

        Assert.Equal((1, "me", 1), (answer.UserId, answer.FbId, answer.FbStatus));
        Assert.Equal(getsLevels, answer.Gamelevels?.Gamelevels.Count > 0);
        Assert.Equal(getsGoods ? 80 : null, answer.Props?.Props.Single().GoodNum);
    }

    [Fact]
    public async Task A_log_out_keeps_the_binding_and_the_user()
    {
        await LogInAsync(Login("a", binding: "me", status: 1));

        var (_, logOut) = await LogInAsync(Login("a", binding: "me", status: 0));
        // A login that does not mention the binding neither clears it nor signs it in again.
        var (_, withoutSaves) = await LogInAsync(Login("a"));

        Assert.All([logOut, withoutSaves], answer => Assert.Equal((1, "me", 0), (answer.UserId, answer.FbId, answer.FbStatus)));
    }

    private static PSyncPlayerGameProps Coins(int count, int level) =>
        new() { UserId = 1, CurrentMaxLevel = level, Props = { new PPlayProp { GoodId = 1001, GoodNum = count } } };

    private static PSyncPets Pet(int level) =>
        new() { UserId = 1, CurrentMaxLevel = level, Pets = { new PSyncPet { PetId = 7001 } } };

    /// <summary>
    /// The defaults describe a fresh save without a binding. The level is written twice, in the
    /// login and in its props, and the two must agree.
    /// </summary>
    private static PLoginReq Login(string device, int level = -1, int coins = 0, string binding = "", int status = 0) => new()
    {
        UserId = 1,
        DeviceId = device,
        CurrentLevel = level,
        Props = Coins(coins, level),
        FbId = binding,
        FbStatus = status,
    };

    private static Task<PSyncAllDataRsp> FinishAsync(LinkPeer peer, int level, int coins) =>
        peer.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_GAMELEVEL_DATA, new PSyncChangesGameLevel
        {
            UserId = 1,
            CurrentMaxLevel = level,
            Gamelevels = { new PSyncGameLevel { LevelId = level, PlayingStatus = 2 } },
            Props = Coins(coins, level),
        });

    private async Task<(LinkPeer Peer, PSyncAllDataRsp Answer)> LogInAsync(PLoginReq login)
    {
        var peer = await ConnectAsync();
        return (peer, await peer.AskAsync<PSyncAllDataRsp>(GR_SYNC_PLAYER_LOGIN, login));
    }
}
