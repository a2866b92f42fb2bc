/*
 * Presents one dealt tip for each load, as an interstitial when there is no reward callback and as
 * a rewarded ad when there is one.
 */
using Plomby.Framework.Ads.Service;

namespace Plomby.Services.Ads;

/// <summary>An interstitial or a rewarded ad: one tip on a full-screen card.</summary>
internal sealed class HouseFullScreenAd(TipDeck tips) : HouseAd, IInterstitialAd, IRewardedAd
{
    private static readonly AdError NotPresented = new(1);

    public event Action<AdError>? FailedToPresent;

    public event Action? ImpressionRecorded;

    public bool CanShow => IsFilled;

    public void Show() => Present(earned: null);

    public void Show(Action<AdReward> earned) => Present(earned);

    private void Present(Action<AdReward>? earned)
    {
        var canPresent = IsFilled && Settings.Current.Ads != AdsSetting.Fail;
        // Cleared before the attempt, so a failed showing uses up the fill too and a new Load is
        // needed.
        IsFilled = false;
        if (!canPresent || !AdCard.TryOpen(tips.Next(), isRewarded: earned != null, OnCardClosed))
        {
            FailedToPresent?.Invoke(NotPresented);
            return;
        }

        ReportOpened();
        ImpressionRecorded?.Invoke();
        ReportPaid();

        void OnCardClosed(bool watchedToEnd)
        {
            // The reward is handed out before Closed is raised; a card closed early earns none.
            if (watchedToEnd)
                earned?.Invoke(new AdReward(1, "reward"));
            ReportClosed();
        }
    }
}
