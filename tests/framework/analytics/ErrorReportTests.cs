/*
 * Checks what error reports and data-centre records look like on the wire, by sending them to a
 * loopback HTTP server and taking the recorded requests apart. Reports start from Log.Guard or
 * from the tween log handler. Sending goes on in the background, so each test sleeps until a
 * request has arrived before it looks at one.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;
using Plomby.Framework.Analytics.Reports;
using Plomby.Tests.Services;

namespace Plomby.Tests.Framework.Analytics;

public sealed class ErrorReportTests
{
    [IsolatedFact]
    public void An_exception_reaches_the_webhook_signed_and_the_crash_log_and_no_secret_is_logged()
    {
        using var server = new LoopbackHttpServer();
        using var game = ServiceRig.Start(
            $$"""{ "errorWebhookUrl": "{{server.Url}}robot/send?access_token=t0ken", "errorWebhookSecret": "s3cret" }""");
        game.ExpectFault("the sea is dry");

        Log.Error("Only an error");
        ErrorHandler.TweenOnWillLog(LogLevel.Warning, "SAFE MODE caught something");
        Log.Guard(() => throw new InvalidOperationException("the sea is dry"));
        // The signed time is compared to the millisecond, so the clock is read before the test
        // sleeps.
        var now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
        game.SleepUntil(() => !server.Requests.IsEmpty);
        // Leaves time for a surplus request to arrive: the plain error and the SAFE MODE warning
        // must not send one.
        game.Sleep(0.2f);

        var request = Assert.Single(server.Requests);
        // The request line is method, target and protocol. Parsing the query also decodes it, so
        // the signature can be compared as plain Base64.
        var query = HttpUtility.ParseQueryString(request.Split(' ')[1].Split('?')[1]);
        var signature = HMACSHA256.HashData("s3cret"u8, Encoding.UTF8.GetBytes($"{now}\ns3cret"));
        Assert.StartsWith("POST /robot/send?access_token=t0ken&", request);
        Assert.Equal(($"{now}", Convert.ToBase64String(signature)), (query["timestamp"], query["sign"]));
        Assert.Contains("Content-Type: application/json; charset=utf-8\n", request);
        Assert.Equal("text", (string?)Body(request)["msgtype"]);
        Assert.Matches(
            "^Version : .+\nOSVer : .+\nContent : .*the sea is dry\n +at ", (string?)Body(request)["text"]!["content"]);

        Assert.Contains("the sea is dry", (string?)Assert.Single(game.Records("crashes"))["exception"]);
        Assert.DoesNotContain(game.Logged, entry => $"{entry}".Contains("t0ken") || $"{entry}".Contains("s3cret"));
    }

    [IsolatedFact]
    public void Nothing_is_sent_until_a_webhook_is_set()
    {
        using var server = new LoopbackHttpServer();
        using var game = ServiceRig.Start();
        var requests = 0;
        // Counts the requests that the HTTP client starts, so one that never reaches the test
        // server is noticed too. Sample has to ask for data, or no activity is created for this
        // listener and nothing is counted.
        using var listener = new ActivityListener
        {
            ShouldListenTo = source => source.Name == "System.Net.Http",
            Sample = (ref _) => ActivitySamplingResult.AllData,
            ActivityStarted = _ => Interlocked.Increment(ref requests),
        };
        ActivitySource.AddActivityListener(listener);
        game.ExpectFault("the sea is dry");

        Log.Guard(() => throw new InvalidOperationException("the sea is dry"));
        ErrorHandler.TweenOnWillLog(LogLevel.Warning, "a tween lost its node");
        Settings.Current = Settings.Current with { ErrorWebhookUrl = server.Url };
        ErrorHandler.TweenOnWillLog(LogLevel.Warning, "a tween lost another node");
        game.SleepUntil(() => !server.Requests.IsEmpty);

        // The two earlier reports are neither sent nor kept for the time when the address is set.
        Assert.Equal(1, requests);
        Assert.Contains("another node", Assert.Single(server.Requests));
    }

    [IsolatedFact]
    public void A_data_centre_record_is_encoded_and_signed()
    {
        using var server = new LoopbackHttpServer();
        using var game = ServiceRig.Start();

        DataCenterHelper.Instance.SendDataToDataCenter($"{server.Url}api/report/clientlog", "海", "table");
        game.SleepUntil(() => !server.Requests.IsEmpty);

        var request = server.Requests.Single();
        var record = Convert.FromBase64String((string)Body(request)["Content"]!);
        Assert.Equal("海", (string?)JsonNode.Parse(record)!["Msg"]);
        // The signature covers the record's bytes as they were sent, followed by a bar and the
        // table name.
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData([.. record, .. "|table"u8])), (string?)Body(request)["Sign"]);
        Assert.Contains($"Cookie: NV_AccessToken=;NV_NickName={GlobalInfo.UniqueUserID};", request);
    }

    /// <summary>
    /// Headers end at the first blank line; the limit of 2 keeps blank lines in the body from
    /// splitting it.
    /// </summary>
    private static JsonNode Body(string request) => JsonNode.Parse(request.Split("\n\n", 2)[1])!;
}
