/*
 * Checks how settings are merged from JSON layers and how a bad layer is turned down. Layers are
 * added in rising priority and Build yields the result. The second argument of AddJson labels the
 * layer, and that label opens the error message.
 */
using Plomby.Desktop;

namespace Plomby.Tests.Framework.Core;

public class SettingsLoaderTests
{
    private readonly SettingsLoader _loader = new(ContentFolder.Location);

    [Fact]
    public void Later_layers_override_earlier_ones_key_by_key()
    {
        var settings = _loader
            .AddJson("""{ "ads": "nofill", "online": false, "remote": { "a": 1, "b": 2 } }""", "first")
            .AddJson("""{ "ads": "fail", "gameServer": "[::1]:7000", "remote": { "b": 3 } }""", "second")
            .Build();

        // Both layers give "ads", so the later one wins; only the first gives "online", and its
        // value survives.
        Assert.Equal((AdsSetting.Fail, false), (settings.Ads, settings.Online));
        // The brackets around an IPv6 host are syntax and are dropped. The assist server is named
        // in neither layer and falls back to embedded.
        Assert.Equal((new ServerSetting("::1", 7000), ServerSetting.Embedded), (settings.GameServer, settings.AssistServer));
        // "remote" is merged by its inner keys rather than replaced: "a" stays 1 while "b" turns
        // from 2 to 3.
        Assert.Equal((1, 3), (settings.Remote["a"].GetInt32(), settings.Remote["b"].GetInt32()));
        Assert.DoesNotContain(settings.LinkKey, settings.ToString());
    }

    /// <summary>
    /// The refusal comes from AddJson itself, before any Build. Port 70000 fails because ports end
    /// at 65535.
    /// </summary>
    [Theory]
    [InlineData("{\n\"ads\": }", "not valid JSON (line 2).")]
    [InlineData("""{ "online": true, "online": false }""", "not valid JSON (a key is given twice).")]
    [InlineData("[]", "the settings must be a JSON object.")]
    [InlineData("""{ "onlin": true }""", "\"onlin\" is not a setting.")]
    [InlineData("""{ "online": "yes" }""", "\"online\" must be true or false.")]
    [InlineData("""{ "remote": null }""", "\"remote\" must be an object.")]
    [InlineData("""{ "ads": 1 }""", "\"ads\" must be one of \"house\", \"nofill\", \"fail\".")]
    [InlineData("""{ "language": "fr" }""", "\"language\" must be \"auto\", \"en\" or \"zh-Hans\".")]
    [InlineData("""{ "linkKey": "secret" }""", "\"linkKey\" must be 16 ASCII characters.")]
    [InlineData("""{ "hotConfigUrl": "file:///etc" }""", "\"hotConfigUrl\" must be empty or an http or https address.")]
    [InlineData("""{ "gameServer": "host:70000" }""", "\"gameServer\" must be \"embedded\", \"off\" or \"host:port\".")]
    [InlineData("""{ "gameServer": 7000 }""", "\"gameServer\" must be \"embedded\", \"off\" or \"host:port\".")]
    public void A_bad_layer_is_refused_in_one_line_that_names_the_file_and_key_but_not_the_value(string json, string message) =>
        Assert.Equal($"mine.json: {message}", Assert.Throws<SettingsException>(() => _loader.AddJson(json, "mine.json")).Message);
}
