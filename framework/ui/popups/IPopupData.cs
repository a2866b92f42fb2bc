namespace Plomby.Framework.UI.Popups;

/// <summary>The record that a dialog is opened with.</summary>
public interface IPopupData;
