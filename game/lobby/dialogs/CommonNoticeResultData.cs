namespace Plomby.Game.Lobby.Dialogs;

/// <summary>How a notice was answered.</summary>
public sealed class CommonNoticeResultData : IDialogResult
{
    /// <summary>The key of the button that closed it; empty if it was closed in another way.</summary>
    public string TouchBtnType { get; set; } = "";
}
