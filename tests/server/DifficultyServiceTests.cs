/*
 * Calls DifficultyService.Answer directly, without a network, to check how a player's last result
 * and streak shape the answer and which requests are turned away.
 */
using Plomby.Proto.Link;
using Plomby.Server.Difficulty;

namespace Plomby.Tests.Server;

public class DifficultyServiceTests
{
    /// <summary>
    /// Losses add 0.05 apiece to a base of 0.05, so two give 0.15, and nine stop at the cap of
    /// 0.25. Wins take off 0.02 from the second on, down to -0.1 at nine.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.05f, 0.95f)]
    [InlineData(0, -2, 0.15f, 0.95f)]
    [InlineData(0, -9, 0.25f, 0.95f)]
    [InlineData(1, 1, 0f, 1.15f)]
    [InlineData(1, 2, -0.02f, 1.15f)]
    [InlineData(1, 9, -0.1f, 1.15f)]
    public void Losses_ease_and_runs_of_wins_stiffen(int result, int streak, float diff, float ability)
    {
        var request = new ZDDCRequest { Dc = new DCItem { Diff = 0.75f, A = 1, D = result, M = streak, Level = 57 } };

        var answer = AiJson.ReadResponse(Ask("http://anywhere.invalid/x/addzddc", AiJson.Write(request)).Data)!;

        Assert.Equal(57, answer.Level);
        Assert.Equal(diff, answer.Diff, 1e-5f);
        Assert.Equal(ability, answer.Ability, 1e-5f);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "{}")]
    [InlineData("", "")]
    [InlineData("http://127.0.0.1/addzddc", """{"Dc":null}""")]
    public void Other_addresses_and_bodies_are_refused(string url, string body) =>
        Assert.True(Ask(url, body) is { Code: not 0, Data: "" });

    private static HttpForwardResp Ask(string url, string body) => DifficultyService.Answer(new() { Url = url, Body = body });
}
