/*
 * Drives the legal pages and outgoing links in a running game, from the consent dialog of a first
 * launch and from the settings in the lobby. A link with an address set for it is opened by the
 * host; without one the game shows its own page or a tip. The host's list of opened addresses
 * tells the two apart. InSettings brings a player to the open settings, and TapLink finds a link
 * inside the consent text by probing points.
 */
using Plomby.Framework.Ads.Service;
using Plomby.Game.Lobby.Dialogs;

namespace Plomby.Tests.Game.Shell;

public sealed class LegalPageTests
{
    private const string Page = "LegalPageView";
    private const string Accept = "DialogPrivatePolicy/Canvas/Dialog/SingleButton";

    [IsolatedFact]
    public void Before_accepting_the_player_reads_each_page_in_the_game_or_at_the_address_set_for_it()
    {
        // The terms alone get an address, so link 0 has to leave the game while link 1 shows its
        // text inside it.
        using var game = new TestGame(settings: """{ "termsUrl": "https://example.org/terms" }""");
        game.Until(Accept);

        TapLink(game, 0);
        Assert.False(game.IsVisible(Page));
        TapLink(game, 1);
        Assert.Contains(Localization.Get("privacy_text"), game.TextOf(Page));
        Assert.Equal("https://example.org/terms", $"{Assert.Single(game.Host.OpenedUrls)}");
        // The open page covers the consent dialog, so the accept button is out of reach until
        // Escape has closed the page.
        Assert.False(game.CanTap(Accept));

        game.Escape();
        Assert.True(game.CanTap(Accept));
    }

    [IsolatedFact]
    public void As_shipped_no_link_leaves_the_game_and_each_says_why()
    {
        using var game = InSettings();

        game.Tap("TermsServiceButton");
        Assert.Contains(Localization.Get("terms_text"), game.TextOf(Page));
        game.Escape();
        game.Tap("ContactUsButton");
        game.Wait(0.2f);
        Assert.Equal(Localization.Get("no_support_address"), game.TextOf("TmpTip"));
        Utility.OpenAppStore();
        game.Wait(0.2f);
        Assert.Equal(Localization.Get("no_store_page"), game.TextOf("TmpTip"));
        Assert.Empty(game.Host.OpenedUrls);
    }

    [IsolatedFact]
    public void Escape_closes_the_page_alone_and_never_while_an_ad_plays_over_it()
    {
        using var game = InSettings();
        game.Tap("PrivacyButton");
        App.Service<IAdService>().LoadInterstitial("page", new AdRequest(), (ad, _) => ad!.Show());
        game.Until("AdCard");

        // Three presses peel off one layer each: this one must leave the page under the ad alone,
        // the next closes the page, and the last closes the settings.
        game.Escape();
        game.Wait(0.2f);
        Assert.True(game.IsVisible(Page));
        game.Tap("AdCard/CloseButton");
        game.UntilGone("AdCard");

        game.Escape();
        game.Wait(0.5f);
        Assert.False(game.IsVisible(Page));
        Assert.True(game.CanTap("TermsServiceButton"));
        game.Escape();
        game.UntilGone("TermsServiceButton");
    }

    /// <summary>A player past the first level, with the settings open in the lobby.</summary>
    private static TestGame InSettings()
    {
        var game = new TestGame(level: 2);
        game.Until(() => Scenes.CurrentName == "LobbyHome");
        game.UntilGone("StartLoading");
        PopupMgr.Instance.Open<SettingDialog>();
        game.Wait(0.5f);
        return game;
    }

    private static void TapLink(TestGame game, int link)
    {
        var text = game.Find("txtContent").Get<RichText>();
        var area = text.Node.CanvasRect;
        var lastLine = Enumerable.Range(0, (int)area.Width).Select(x => new Vector2(area.Min.X + x, area.Center.Y - 15));
        // Tries one point per unit of width, from the left edge, and taps the first that lies on
        // the wanted link. First throws if the row does not cross that link.
        game.Tap(lastLine.First(point => text.LinkAt(point) == link));
    }
}
