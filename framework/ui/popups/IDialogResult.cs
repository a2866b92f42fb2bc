namespace Plomby.Framework.UI.Popups;

/// <summary>What a dialog returns to a caller that waits for it.</summary>
public interface IDialogResult;
