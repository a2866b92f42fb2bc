/*
 * Plays the shared click sound, then runs the owner's action, and scales its node between press
 * and release.
 */
namespace Plomby.Framework.UI.Buttons;

/// <summary>A picture that can be clicked. It shrinks while pressed.</summary>
public sealed class NvCustomImage : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    private const float PressedScale = 0.9f;

    private Tween? _tween;

    public Action? OnClickAction { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        ClickSound.Play();
        OnClickAction?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A release tween still running would otherwise drag the scale back up to 1 during the new
        // press.
        _tween?.Kill();
        Node.SetScale(PressedScale);
    }

    public void OnPointerUp(PointerEvent pointer) => _tween = Node.ScaleTo(1, NvCustomButton.ReleaseSeconds);
}
