/*
 * Feeds a long-press helper from the button's own press, update and release steps.
 */
namespace Plomby.Framework.UI.Buttons;

/// <summary>A button that can also be held.</summary>
public class ButtonProBase : NvCustomButton
{
    public ButtonLongPressExtend m_ButtonLongPressExtend { get; } = new();

    public void OnUpdateSelected() => m_ButtonLongPressExtend.OnUpdateSelected();

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // The base's early return for a switched-off button doesn't end this method, so the check
        // is repeated here.
        if (Interactable)
            m_ButtonLongPressExtend.OnPointerDown();
    }

    protected override void OnUpdate() => OnUpdateSelected();

    private protected override void OnReleased() => m_ButtonLongPressExtend.OnPointerUp();
}
