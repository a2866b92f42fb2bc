/*
 * Sets the bounce effect, and hides the close button of a dialog that refuses closing.
 */
namespace Plomby.Framework.UI.Popups;

/// <summary>A framed dialog that bounces in.</summary>
public abstract class Popup1Base : FramedPopupBase
{
    protected override void OnCreate()
    {
        base.OnCreate();
        // Checked once at creation; a later change of SupportClose does not reach this line.
        if (!SupportClose)
            _closeButton?.Node.Active = false;
    }

    protected override void InitDialogEffect() => UseEffect<Popup1DefaultInOutEffect>();
}
