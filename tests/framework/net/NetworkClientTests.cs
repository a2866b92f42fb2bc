/*
 * Drives the network clients against loopback peers: retries, replaced attempts, pulses and
 * address choice. Most tests pair a scripted server, which counts connections and requests, with a
 * link stage that owns the clients and their clock. Wait passes a span of stage time for timers
 * and retry delays, while SleepUntil holds on until a real socket has caught up. Tests therefore
 * wait for a socket state before they count on it.
 */
using System.Net;
using System.Net.Sockets;
using Plomby.Proto.Link;

namespace Plomby.Tests.Framework.Net;

public class NetworkClientTests
{
    [IsolatedFact]
    public void An_error_while_starting_is_retried_like_an_abnormal_close()
    {
        using var server = new ScriptedServer();
        using var stage = new LinkStage();
        // The stage has no ports, so its own links stay off and only this client reaches the
        // server. The blanks around the host name must not keep it from connecting.
        var client = stage.Links.Add<UnluckyClient>();
        (client.HostName, client.Port) = (" 127.0.0.1 ", server.Port);

        client.StartConnect();
        stage.Wait(1.5f);
        // The first attempt and one retry fall within 1.5 seconds. The third failure ends the
        // series with one surrender, and the ten further seconds bring no fourth attempt.
        Assert.Equal((2, 0), (client.Attempts, client.Surrenders));
        stage.Wait(10);
        Assert.Equal((3, 1), (client.Attempts, client.Surrenders));

        // A new start begins a new series; this fourth attempt is the first that does not throw.
        client.StartConnect();
        stage.SleepUntil(() => client.IsOpened);
    }

    [IsolatedFact]
    public void A_new_attempt_closes_and_ignores_the_members_of_the_last_one()
    {
        using var earlier = new TcpListener(IPAddress.Loopback, 0);
        earlier.Start();
        using var later = new ScriptedServer();
        using var stage = new LinkStage();
        var events = new List<string>();
        var pair = new SmartNetworkClient();
        pair.RegisterEventHandler(
            _ => events.Add("open"), (_, _, _) => { }, (_, _) => events.Add("error"), (_, _) => events.Add("close"));

        // One connect opens two sockets, and both are accepted here.
        pair.SendConnect("127.0.0.1", ((IPEndPoint)earlier.LocalEndpoint).Port);
        using Socket first = earlier.AcceptSocket(), second = earlier.AcceptSocket();
        // Spinning runs no stage step, so the outcome of the first attempt is still undelivered
        // when the second begins. It must be dropped, which is why a single "open" is expected.
        SpinWait.SpinUntil(() => !pair.IsAwaitingPeer);
        pair.SendConnect("localhost", later.Port);
        stage.SleepUntil(() => !pair.IsAwaitingPeer);
        stage.Step(5);
        pair.SendMessage(1, (uint)MessageNo.AssistRequestEnum.GR_REQUEST_BEGIN, 1, [], false, true);

        stage.SleepUntil(() => later.Count(MessageNo.AssistRequestEnum.GR_REQUEST_BEGIN) == 1);
        Assert.Equal(["open"], events);
        // Receive returns 0 once the other side has closed the connection, so the stale sockets
        // were really closed and not just forgotten.
        Assert.All([first, second], stale => Assert.Equal(0, stale.Receive(new byte[1])));
    }

    [IsolatedFact]
    public void After_three_failures_only_the_game_link_comes_back_unless_the_assist_link_is_kept_alive()
    {
        // Not in a using statement, because the server has to go away in the middle of the test.
        var gone = new ScriptedServer();
        using var stage = new LinkStage(gone.Port, gone.Port);
        stage.SleepUntil(() => AssistClient.Instance!.IsOpened && AILearningClient.Instance!.IsOpened);

        gone.Dispose();
        stage.SleepUntil(() => !AssistClient.Instance!.IsOpened && !AILearningClient.Instance!.IsOpened);
        // Each round lets the attempts under way fail and then passes a second, so that the next
        // retry can begin.
        for (var retry = 0; retry < 3; retry++)
        {
            stage.Settle();
            stage.Wait(1);
        }

        // The new server takes the port of the old one, since the links keep their addresses.
        using var back = new ScriptedServer(gone.Port);
        stage.Wait(30);
        stage.SleepUntil(() => AILearningClient.Instance!.IsOpened);
        stage.Wait(60);
        // Two connections with the assist link still closed: a minute more has not brought it
        // back.
        stage.SleepUntil(() => back.Connections == 2);
        Assert.False(AssistClient.Instance!.IsOpened);

        AssistClient.Instance.KeepAlive();
        stage.Wait(30);
        stage.SleepUntil(() => AssistClient.Instance.IsOpened);
    }

    [IsolatedFact]
    public void A_machine_without_IPv6_connects_all_the_same()
    {
        // The switch holds for the whole process and must be set before the socket classes first
        // look at it; the next line checks that it took effect.
        AppContext.SetSwitch("System.Net.DisableIPv6", true);
        Assert.False(Socket.OSSupportsIPv6);
        using var server = new ScriptedServer();
        var connection = new WqTcpClient(TestEnvironment.DefaultSettings.LinkKey);

        connection.SendConnect("localhost", server.Port);

        Assert.True(SpinWait.SpinUntil(() => connection.State != WqTcpClient.EClientState.Connecting, TimeSpan.FromSeconds(30)));
        Assert.Equal(AddressFamily.InterNetwork, connection.GetAddressFamily());
    }

    [IsolatedFact]
    public void An_open_link_pulses_every_thirty_seconds()
    {
        using var server = new ScriptedServer();
        using var stage = new LinkStage(assistPort: server.Port);
        stage.SleepUntil(() => AssistClient.Instance!.IsOpened);

        stage.Wait(29);
        Assert.Equal(0, server.Count(MessageNo.HallRequestEnum.HR_CLIENT_PULSE));
        // 29 and 32 seconds make 61, just past the pulses due at 30 and 60.
        stage.Wait(32);

        stage.SleepUntil(() => server.Count(MessageNo.HallRequestEnum.HR_CLIENT_PULSE) == 2);
    }

    [IsolatedFact]
    public void Resolved_addresses_serve_later_attempts_of_their_own_family()
    {
        var hosts = HostMgr.Instance;
        // The first address is IPv4 mapped into IPv6 and is kept in its plain IPv4 form. Where a
        // family has no cached address, the host name itself comes back.
        hosts.ProcessIPHostEntryInMainThread("localhost", [IPAddress.Parse("::ffff:127.0.0.9"), IPAddress.IPv6Loopback]);
        Assert.Equal(("127.0.0.9", "localhost"), Cached());

        // A later result for one family leaves the address of the other in place, and IPv6 comes
        // back in brackets, ready to be joined with a port.
        hosts.ProcessIPHostEntryInMainThread("localhost", [IPAddress.IPv6Loopback]);
        Assert.Equal(("127.0.0.9", "[::1]"), Cached());

        (string, string) Cached() => (hosts.CachedHostName("localhost", true), hosts.CachedHostName("localhost", false));
    }

    private sealed class UnluckyClient : NetworkClient
    {
        public int Attempts { get; private set; }

        public int Surrenders { get; private set; }

        protected override void ConnectStarted()
        {
            // The count rises before the test, so attempts one to three throw and the fourth goes
            // through.
            if (++Attempts <= 3)
                throw new InvalidOperationException("no luck");
        }

        protected override void OnTcpClientTryFailed() => Surrenders++;
    }
}
