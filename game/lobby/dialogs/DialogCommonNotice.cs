/*
 * Fills the message box from its data and reports which button was tapped. SetPopupData writes the
 * texts and sets up the button slots, a tap runs Answer, and WaitOpen hands over the shared result
 * object once the dialog is gone.
 */
namespace Plomby.Game.Lobby.Dialogs;

/// <summary>The general message box: a title, a text and one or two buttons, as a <see cref="CommonPopupData"/> says.</summary>
public class DialogCommonNotice : NoticeDialogBase
{
    private readonly CommonNoticeResultData _resultData = new();

    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        BackGroundSupportClose = Notice.BackgroundSupportClose;
        Write(Message, Notice.ContentLocalKey, Notice.ContentMsg);
        Write(Title, Notice.TitleLocalKey, Notice.TitleMsg);
        // Without a button list the template's own single button stays as built.
        if (Notice.Buttons is { } buttons)
            ShowButtons(buttons);
    }

    public override Task<IDialogResult?> WaitOpen() => WhenGone(() => _resultData);

    /// <summary>
    /// The key wins over the ready text; with neither, the template's text stays.
    /// </summary>
    private static void Write(RichText text, string? key, string? readyText)
    {
        if (!string.IsNullOrEmpty(key))
            text.BindLocal(key);
        else if (!string.IsNullOrEmpty(readyText))
            text.SetLocalWithString(readyText);
    }

    /// <summary>There is room for two; any more are left out.</summary>
    private void ShowButtons(OrderedDictionary<string, Action?> buttons)
    {
        foreach (var slot in (string[])[LeftSlot, RightSlot, SingleSlot])
            Content.Child(slot).Active = false;

        // Zip stops at the shorter side: a third button is dropped, and an empty list leaves all
        // three slots hidden.
        string[] slots = buttons.Count == 1 ? [SingleSlot] : [LeftSlot, RightSlot];
        foreach (var (slot, (key, action)) in slots.Zip(buttons))
        {
            var caption = ShowButton(slot, () => Answer(key, action));
            caption.SetLocalWithString(Notice.ButtonsMsg?.GetValueOrDefault(key) ?? Localization.Get(key));
        }
    }

    private void Answer(string key, Action? action)
    {
        // The key is stored before the action runs and the dialog closes, so the result is
        // complete by the time a waiting caller reads it.
        _resultData.TouchBtnType = key;
        action?.Invoke();
        if (Notice.ButtonsClose)
            Close();
    }
}
