namespace Plomby.Game.Shell.Splash;

/// <summary>The privacy notice of the first launch. Only its button ends it, and it belongs to no stack of dialogs.</summary>
public sealed class DialogPrivatePolicy : Popup3Base
{
    public override bool SupportClose { get; set; }

    public Action? OnAction { get; private set; }

    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        if (data is PopupWithCallBack withAction)
            OnAction = withAction.Action;
    }

    public void OnConfirmButtonClick() => _popupEffectBase.Exit(Node.Destroy);

    protected override void OnCreate()
    {
        base.OnCreate();
        Content.Get<NvCustomButton>("SingleButton").Clicked += OnConfirmButtonClick;
        GlobalInfo.CommonTouchClickSound = GameSoundsLibSounds.click_button;
    }
}
