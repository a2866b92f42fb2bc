/*
 * Keeps at most one strip, which exists only while the banner is both wanted and filled. Show,
 * Hide, SetPosition, Destroy and the end of a load all go through Refresh, which creates, moves or
 * removes it. A Show before the load has finished is therefore remembered and takes effect on
 * filling.
 */
using Plomby.Framework.Ads.Service;

namespace Plomby.Services.Ads;

/// <summary>A strip with a playing tip, which changes now and then. A tap opens the tip's card.</summary>
internal sealed class HouseBanner(TipDeck tips, AdPosition position) : HouseAd, IBannerView
{
    private Node? _strip;
    private bool _wanted;

    public void Show() => Refresh(wanted: true);

    public void Hide() => Refresh(wanted: false);

    public void SetPosition(AdPosition edge)
    {
        position = edge;
        Refresh(_wanted);
    }

    public override void Destroy()
    {
        base.Destroy();
        Hide();
    }

    protected override void OnFilled() => Refresh(_wanted);

    private void Refresh(bool wanted)
    {
        _wanted = wanted;
        if (!wanted || !IsFilled)
        {
            _strip?.Destroy();
            _strip = null;
            return;
        }

        var edge = position == AdPosition.Top ? Alignment.Top : Alignment.Bottom;
        (_strip ??= CreateStrip()).Anchored(edge).Pivoted(edge).At(0, 0);
    }

    private Node CreateStrip()
    {
        var node = AssetLoader.Template(BannerStrip.Address)!.Instantiate();
        Scenes.KeepAcrossScenes(node);
        node.Get<BannerStrip>().Run(tips, OnTapped);
        // Paid is reported once for each strip made, not for each tip; hiding and showing again
        // makes a new strip.
        ReportPaid();
        return node;
    }

    private void OnTapped(Tip tip)
    {
        ReportClicked();
        // If another card is up, the tap still counts as a click, but neither Opened nor Closed
        // follows.
        if (AdCard.TryOpen(tip, isRewarded: false, closed: _ => ReportClosed()))
            ReportOpened();
    }
}
