/*
 * Posts requests to a loopback server and checks which callback WebHttpRequest answers with. The
 * server holds two files and breaks off the answer for one of them, so a partial body can be told
 * from a whole one.
 */
using System.Text;

namespace Plomby.Tests.Framework.Util;

public sealed class WebHttpRequestTests
{
    [IsolatedFact]
    public void Only_a_whole_successful_answer_counts_as_success()
    {
        using var server = new LoopbackHttpServer { CutShort = "cut" };
        using var stage = new TestStage();
        server.Files["whole"] = server.Files["cut"] = "answer".ToBytes();

        Assert.Equal(["answer", "error", "error", "error"], [Post("whole"), Post("cut"), Post("absent"), Post("", "no address")]);
        // An address that is valid but not HTTP must end in the error callback too.
        Assert.Equal("error", Post("", "ftp://127.0.0.1/"));
        Assert.Matches("(?s)^POST /whole .*UserId: 0.*Content-Type: application/json.*\n\n{}$", server.Requests.First());

        string Post(string path, string? host = null)
        {
            var outcome = "";
            WebHttpRequest.Instance.SendRequest(
                (host ?? server.Url) + path,
                WebHttpRequest.HttpMethodEnum.POST,
                WebHttpRequest.GetCommonHeaderUseUserIdKey(),
                "{}".ToBytes(),
                (body, _) => outcome += Encoding.UTF8.GetString(body),
                () => outcome += "error");
            // The wait ends on any text, so an empty body would not end it.
            stage.SleepUntil(() => outcome != "");
            return outcome;
        }
    }
}
