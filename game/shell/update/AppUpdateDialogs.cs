using Plomby.Game.Lobby.Dialogs;

namespace Plomby.Game.Shell.Update;

/// <summary>The two prompts that lead to the store.</summary>
internal static class AppUpdateDialogs
{
    private const string Update = "update";
    private const string Later = "later";

    /// <summary>Shows a prompt that cannot be closed.</summary>
    public static void Force(Action openStore)
    {
        var prompt = Prompt(new() { [Update] = openStore });
        (prompt.BackgroundSupportClose, prompt.ButtonsClose) = (false, false);
        PopupMgr.Instance.Open<UpdateAppDialog>(prompt);
    }

    /// <summary>Completes when the prompt has been closed, in whichever way.</summary>
    public static Task Recommend(bool hasCloseButton)
    {
        var prompt = Prompt(new() { [Later] = null, [Update] = Utility.OpenAppStore });
        prompt.HasCloseBtn = hasCloseButton;
        return PopupMgr.Instance.WaitOpen<UpdateAppDialog>(prompt);
    }

    private static CommonPopupData Prompt(OrderedDictionary<string, Action?> buttons) =>
        new() { TitleLocalKey = Update, ContentLocalKey = "update_des", HasCloseBtn = false, Buttons = buttons };
}
