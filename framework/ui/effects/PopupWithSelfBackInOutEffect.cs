namespace Plomby.Framework.UI.Effects;

/// <summary>The default bounce, for a dialog that brings a background of its own.</summary>
public sealed class PopupWithSelfBackInOutEffect : Popup1DefaultInOutEffect
{
    protected override void PlayEnterAnimation(Action? onEnter)
    {
        HideBackground();
        base.PlayEnterAnimation(onEnter);
    }
}
