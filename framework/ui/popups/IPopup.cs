namespace Plomby.Framework.UI.Popups;

/// <summary>What <see cref="PopupMgr"/> needs of a dialog.</summary>
public interface IPopup
{
    /// <summary>The dialog's identity within its grade.</summary>
    string Name { get; set; }

    void SetPopupData(IPopupData? data);

    void SetPopupGrade(PopupGrade grade);

    void SetSortingOrder(int val);

    /// <summary>Shows the dialog; <paramref name="reOpen"/> is true when the one above it has closed.</summary>
    void Open(bool reOpen);

    Task<IDialogResult?> WaitOpen();
}
