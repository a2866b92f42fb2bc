using Plomby.Framework.Ads;

namespace Plomby.Framework.UI.Popups;

/// <summary>A framed dialog that slides in from above. Its close button always works, and the banner ad leaves with it.</summary>
public abstract class Popup2Base : FramedPopupBase
{
    public bool bool_playOpenAnimation { get; set; } = true;

    protected override void InitDialogEffect() => UseEffect<Popup2DefaultInOutEffect>();

    protected override void OnDestroy()
    {
        if (!App.IsQuitting)
            AdMgr.Instance.HideBanner(AdMobUnit.DefaultBanner);
    }

    private protected override void OnCloseButtonClick() => Close();

    private protected override void PlayEnter(Action onEnter)
    {
        if (bool_playOpenAnimation)
            base.PlayEnter(onEnter);
        else
            onEnter();
    }
}
