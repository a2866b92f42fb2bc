namespace Plomby.Desktop.Launch;

/// <summary>The game cannot start on this computer as it is. The message is one line, fit to show to the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
