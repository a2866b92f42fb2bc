namespace Plomby.Framework.UI.Popups;

/// <summary>Something on the dialog layer that Escape may close: the stack of dialogs, or a page drawn above them.</summary>
public interface IEscapeTarget
{
    /// <summary>Its order on the dialog layer while something of it shows; null while nothing does.</summary>
    int? ShownOrder { get; }

    /// <summary>Whether a tap on its close button or background would close it now.</summary>
    bool IsDismissible { get; }

    /// <summary>Closes it as that tap would.</summary>
    void CloseByEscape();
}
