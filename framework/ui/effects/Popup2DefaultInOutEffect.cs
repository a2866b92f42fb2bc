/*
 * Slides the dialog's content vertically in one tween sequence per direction, with the caller's
 * callback as the last step. Both directions begin with Restart, which first completes whatever
 * sequence is still playing. An exit that interrupts an entry therefore runs the entry's callback
 * before the slide out is built.
 */
namespace Plomby.Framework.UI.Effects;

/// <summary>Drops in from above with a bounce, and falls out of the bottom of the screen.</summary>
public sealed class Popup2DefaultInOutEffect : PopupEffectBase
{
    private const float OffScreenY = 1200;
    private const float BackgroundAlpha = 0.7f;
    private const float BackgroundFadeSeconds = 0.05f;

    public bool bool_imageFade { get; set; } = true;

    public bool bool_hideImageBg { get; set; } = true;

    /// <summary>The height at which the content rests.</summary>
    public float endPosY { get; set; } = 45;

    /// <summary>The size of the bounce.</summary>
    public float tempFloat { get; set; } = 120;

    private Node Content => WinContent ?? throw new InvalidOperationException("A sliding dialog needs content to slide.");

    protected override void PlayEnterAnimation(Action? onEnter)
    {
        var sequence = Restart();
        if (bool_imageFade && ImageBg is { } background)
        {
            background.Color = background.Color with { A = 0 };
            background.FadeTo(BackgroundAlpha, BackgroundFadeSeconds);
        }

        Content.LocalPosition = new Vector2(0, OffScreenY);
        // With the defaults 45 and 120, the content falls from 1200 to 45, dips to 15, returns to
        // 45, rises to 51 and settles at 45.
        sequence
            .Append(SlideTo(endPosY, 0.1f))
            .Append(SlideTo(endPosY - 0.25f * tempFloat, 0.05f))
            .Append(SlideTo(endPosY, 0.1f))
            .Append(SlideTo(endPosY + 0.05f * tempFloat, 0.05f))
            .Append(SlideTo(endPosY, 0.1f))
            .Then(onEnter);
    }

    /// <summary>
    /// With the defaults, the content first lifts from 45 to 105, then drops to -1200 before it is
    /// hidden.
    /// </summary>
    protected override void PlayExitAnimation(Action? onExit) =>
        Restart()
            .Append(SlideTo(endPosY + 0.5f * tempFloat, 0.1f))
            .Append(SlideTo(-OffScreenY, 0.15f))
            .Call(Hide)
            .Wait(BackgroundLingerSeconds)
            .Then(onExit);

    private Motion SlideTo(float y, float seconds) => Content.MoveYTo(y, seconds).Linear();

    private void Hide()
    {
        Content.Active = false;
        if (bool_hideImageBg)
            HideBackground();
    }
}
