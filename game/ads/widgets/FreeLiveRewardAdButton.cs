/*
 * Freezes a free-life offer until the saved NextTime: UpdateState compares that time with the
 * clock, and the base class runs the countdown and, when it ends, calls UpdateState again.
 */
namespace Plomby.Game.Ads.Widgets;

/// <summary>The button for a free life, frozen until the next one is due.</summary>
public sealed class FreeLiveRewardAdButton : RewardAdButton
{
    private const int LongTextLength = 8;

    private static readonly Vector2 ShortTextBox = new(100, 50);
    private static readonly Vector2 LongTextBox = new(164, 50);

    private static long NextTime => UserCacheMgr.Instance.GetFreeLiveCache().NextTime;

    public override void UpdateState()
    {
        base.UpdateUI();
        // A time that equals now counts as due, and a Loading state gives way to one of these two.
        ButtonState = SavedTime.ToInstant(NextTime) > Clock.UtcNow ? EButtonState.Freeze : EButtonState.None;
        UpdateUI();
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        if (ButtonState == EButtonState.Loading)
            tmpDesc.Text = "";
        else
            tmpDesc.BindLocal("live_free_with_icon");
    }

    protected override void SetCountDownTimer(CountDownTimer timer) => timer.UpdateTime(NextTime, true, -1);

    protected override AdRewardedShowScenes GetAdShowScene() => AdRewardedShowScenes.FreeLive;

    /// <summary>
    /// A length of 7 still gets the 100-wide box; 8 gets the 164-wide one.
    /// </summary>
    protected override void OnUpdateTextWidth(RichText text, int length) =>
        text.Node.Size = length < LongTextLength ? ShortTextBox : LongTextBox;
}
