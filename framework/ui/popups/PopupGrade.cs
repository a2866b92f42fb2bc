namespace Plomby.Framework.UI.Popups;

/// <summary>The layers of dialogs. Each has its own stack and draws above the one before.</summary>
public enum PopupGrade
{
    One = 1,
    Two = 2,
    Three = 3,
}
