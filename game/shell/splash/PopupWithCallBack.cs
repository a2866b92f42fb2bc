namespace Plomby.Game.Shell.Splash;

/// <summary>Dialog data that is nothing but an action.</summary>
public sealed record PopupWithCallBack(Action? Action) : IPopupData;
