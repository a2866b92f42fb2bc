namespace Plomby.Game.Shell.Update;

/// <summary>How urgently a newer version of the app is offered.</summary>
public enum AppUpdate
{
    None,
    Recommended,
    Forced,
}
