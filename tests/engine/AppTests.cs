/*
 * Checks which addresses App.OpenUrl accepts, by its result, by what the stage's host was asked to
 * open and by the log.
 */
namespace Plomby.Tests.Engine;

[Collection(TestStage.Collection)]
public sealed class AppTests
{
    [Fact]
    public void Only_web_and_mail_addresses_reach_the_system_opener()
    {
        using var stage = new TestStage();
        string[] opened = ["https://example.org/terms?a=1", "http://example.org", "mailto:help@example.org?subject=Hi"];
        string[] refused = ["file:///etc/passwd", "javascript:alert(1)", "ftp://example.org", "terms.html", ""];

        Assert.All(opened, address => Assert.True(App.OpenUrl(address)));
        Assert.All(refused, address => Assert.False(App.OpenUrl(address)));

        // The whole list is compared, so a refused address that still reached the host would fail
        // here too.
        Assert.Equal(opened, stage.Host.OpenedUrls.Select(address => address.OriginalString));
        Assert.Equal(refused.Length, stage.Logged.Count(entry => entry.Message.StartsWith("Not opened", StringComparison.Ordinal)));
    }
}
