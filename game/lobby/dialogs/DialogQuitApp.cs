namespace Plomby.Game.Lobby.Dialogs;

/// <summary>A notice with one button, whose ready texts are keys. It is opened on the notice's template.</summary>
public sealed class DialogQuitApp : NoticeDialogBase
{
    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        if (Notice.ContentMsg is { } message)
            Message.BindLocal(message);
        if (Notice.TitleMsg is { } title)
            Title.BindLocal(title);
        if (Notice.Buttons is not { Count: > 0 } buttons)
            return;

        var (key, action) = buttons.GetAt(0);
        ShowButton(SingleSlot, action + (() => Close())).BindLocal(key);
    }
}
