namespace Plomby.Game.Ads.Widgets;

/// <summary>The looks of rewarded-ad offers, each with the component that drives it.</summary>
public static class AdTemplates
{
    /// <summary>A <see cref="PropAdReward"/>: a film when an ad is ready, a spinner while one loads, or "no network".</summary>
    public static Node Badge(string name, float size = 56) =>
        Ui.Node(name, Ready(size), Ui.Node("UnUseAdRoot", Loading(size), Offline(size)))
            .Sized(size, size)
            .Passive()
            .With<PropAdReward>();

    /// <summary>A green button with a <see cref="UseRewardAdComponent"/>, its caption "TextPro" and its three markers.</summary>
    public static Node Button(string name, string? key = null, float width = Buttons.Width, float height = Buttons.Height)
    {
        var button = Buttons.Green(name, key, width, height, label: "TextPro").WithAdIcon("useAd");
        var film = button.Child("useAd");
        var size = film.Size.X;
        return button.Containing(OverFilm(Loading(size)), OverFilm(Offline(size))).With<UseRewardAdComponent>();

        Node OverFilm(Node marker) => marker.Anchored(Alignment.Left).At(film.AnchoredPosition);
    }

    /// <summary>A <see cref="SmallLoading"/>, which hides itself until it is opened.</summary>
    public static Node Spinner(string name, float size = 56) =>
        Ui.Node(name, Ui.Icon("Wheel", "ad_spinner", size))
            .Sized(size, size)
            .WithClips(Clip.Loop("Loading002", 1).Spin("Wheel", turns: -1))
            .With<SmallLoading>();

    [Template("FreeLiveRewardAdButton")]
    public static Node FreeLifeButton()
    {
        var offer = new FreeLiveRewardAdButton();
        return Buttons.Blank("FreeLiveRewardAdButton", Hue.Green)
            .Containing(
                Spinner("AdLoading").At(0, 6).Hidden(),
                Ui.Layer("Normal",
                    Ui.Icon("Film", "icon_video", 56).At(-92, 6),
                    Labels.Light("TmpNormal", "live_free_with_icon", 38, Hue.Green).OneLine().Sized(164, 50).At(30, 6)))
            .With(offer)
            .With<ButtonPro>(button => button.Clicked += offer.OnButtonClick);
    }

    private static Node Ready(float size) => Ui.Icon("useAd", "icon_video", size);

    private static Node Loading(float size) => Ui.Icon("loadingAd", "ad_spinner", size).Spinning(-300).Hidden();

    private static Node Offline(float size) => Ui.Icon("noWifi", "ad_no_network", size).Hidden();
}
