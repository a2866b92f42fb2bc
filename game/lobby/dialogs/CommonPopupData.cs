namespace Plomby.Game.Lobby.Dialogs;

/// <summary>What a <see cref="DialogCommonNotice"/> says and offers.</summary>
public sealed class CommonPopupData : IPopupData
{
    public string? ContentMsg { get; set; }

    public string? TitleMsg { get; set; }

    /// <summary>Wins over <see cref="TitleMsg"/>.</summary>
    public string? TitleLocalKey { get; set; }

    /// <summary>Wins over <see cref="ContentMsg"/>.</summary>
    public string? ContentLocalKey { get; set; }

    /// <summary>Ready captions by button key. A button without one shows its key, translated.</summary>
    public Dictionary<string, string>? ButtonsMsg { get; set; }

    /// <summary>One or two buttons, from left to right.</summary>
    public OrderedDictionary<string, Action?>? Buttons { get; set; }

    public bool HasCloseBtn { get; set; } = true;

    public bool BackgroundSupportClose { get; set; } = true;

    /// <summary>When false, the buttons run their actions and the notice stays up.</summary>
    public bool ButtonsClose { get; set; } = true;
}
