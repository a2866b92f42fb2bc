/*
 * Gives the house ads their loading and the means to raise their events. Load waits a few frames,
 * then either raises FailedToLoad or records a response, marks the ad as filled and raises Loaded.
 * Subclasses read and clear IsFilled, and call the Report methods as the ad is opened, clicked,
 * paid for or closed.
 */
using Plomby.Framework.Ads.Service;

namespace Plomby.Services.Ads;

/// <summary>What all our ads share: a load that takes a moment, and the reports.</summary>
internal abstract class HouseAd : ILoadableAd
{
    private const int LoadFrames = 12;
    private const string Source = "house";

    private static readonly AdError NoNetwork = new(2);
    private static readonly AdError NoFill = new(3);

    /// <summary>
    /// Static, so the numbers in the response ids run on across banners and full-screen ads.
    /// </summary>
    private static int _responses;

    public event Action? Opened;

    public event Action? Closed;

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    public event Action? Loaded;

    public event Action<AdError?>? FailedToLoad;

    public AdResponse? Response { get; private set; }

    protected bool IsFilled { get; set; }

    public void Load(AdRequest request) => LoadAsync().Forget();

    public virtual void Destroy() => IsFilled = false;

    protected virtual void OnFilled()
    {
    }

    protected void ReportOpened() => Opened?.Invoke();

    protected void ReportClosed() => Closed?.Invoke();

    protected void ReportClicked() => Clicked?.Invoke();

    /// <summary>Nobody pays for our own tips, and the report says so.</summary>
    protected void ReportPaid() => Paid?.Invoke(new AdValue(0, "USD"));

    private async Task LoadAsync()
    {
        var started = Clock.UtcNow;
        await Wait.Frames(LoadFrames);

        if (!Settings.Current.Online || Settings.Current.Ads == AdsSetting.NoFill)
        {
            // Being offline takes precedence: offline with NoFill set still reports error 2, not
            // 3.
            FailedToLoad?.Invoke(Settings.Current.Online ? NoFill : NoNetwork);
            return;
        }

        var latency = (long)(Clock.UtcNow - started).TotalMilliseconds;
        Response = new AdResponse($"{Source}-{++_responses}", Source, nameof(HouseAds), latency);
        IsFilled = true;
        // Runs before Loaded, so a subclass has acted on the fill by the time listeners hear of
        // it.
        OnFilled();
        Loaded?.Invoke();
    }
}
