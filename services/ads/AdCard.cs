/*
 * Shows one tip as a popup, holds the game's time and the escape rule while it is up, and closes
 * itself when its seconds are over. TryOpen packs the tip and the callback into a Showing, which
 * SetPopupData unpacks to fill the view. OnUpdate then drives the countdown, and OnDestroy gives
 * up both holds and reports the outcome.
 */
namespace Plomby.Services.Ads;

/// <summary>A tip that covers the game, and stops its time, for three seconds or until the player closes it.</summary>
internal sealed class AdCard : Popup4Base
{
    public const string Address = "AdCard";

    private const float Seconds = 3;
    private const float EntranceSeconds = 0.3f;
    private const float RaysDegreesPerSecond = -20;

    private Showing? _showing;
    private IDisposable? _freeze, _escapeHold;
    private float _elapsed;

    private static bool IsOpen => PopupMgr.Instance.Node.GetInTree<AdCard>().Any();

    /// <param name="closed">Called once when the card has gone, with whether it ran to its end.</param>
    /// <returns>False if another card is showing.</returns>
    public static bool TryOpen(Tip tip, bool isRewarded, Action<bool> closed)
    {
        // A refusal comes before anything is opened, so the callback is not called for the refused
        // tip.
        if (IsOpen)
            return false;

        PopupMgr.Instance.Open<AdCard>(new Showing(tip, isRewarded, closed), Address, Address, PopupGrade.Three);
        return true;
    }

    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        _showing = (Showing)data!;
        _freeze = Time.Freeze();
        _escapeHold = EscapeRule.Current.Hold();
        Node.Get<Image>("Sea").Sprite = AssetLoader.Sprite(_showing.Tip.Backdrop);
        Node.Get<Button>("CloseButton").Clicked += OnCloseClick;

        var card = Node.Child("Card");
        _showing.Tip.ShowOn(card);
        card.Scaled(0.8f).ScaleTo(1, EntranceSeconds).Eased(Ease.OutBack).Unscaled();
        ShowProgress(_showing);
    }

    protected override void OnUpdate()
    {
        if (_showing is null)
            return;

        // Real time, because the card itself has frozen the game's time.
        _elapsed += Time.RealDelta;
        if (_elapsed >= Seconds)
            Close();
        else
            ShowProgress(_showing);
    }

    protected override void OnDestroy()
    {
        _freeze?.Dispose();
        _escapeHold?.Dispose();
        // The outcome is read from the elapsed time at destruction, whichever way the card was
        // closed.
        _showing?.Closed(_elapsed >= Seconds);
    }

    private void ShowProgress(Showing showing)
    {
        var key = showing.IsRewarded ? "ad_card_reward" : "ad_card_continue";
        // Rounded up, so the count starts at 3 and does not reach 0 early: with 0.9 seconds left
        // it still says 1.
        Node.Get<RichText>("Countdown").Text = Localization.Get(key, Figures.Seconds((int)MathF.Ceiling(Seconds - _elapsed)));
        Node.Get<Image>("Progress/Fill").FillAmount = _elapsed / Seconds;
        Node.Child("Card/Rays").Rotation = _elapsed * RaysDegreesPerSecond;
    }

    private sealed record Showing(Tip Tip, bool IsRewarded, Action<bool> Closed) : IPopupData;
}
