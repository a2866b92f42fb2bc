namespace Plomby.Desktop.Launch;

/// <summary>The game cannot start on this computer as it is. The message is one line, fit to show to the player.</summary>
public sealed class LaunchException(string message, bool isBadInput = false) : Exception(message)
{
    /// <summary>True when the command line asks for what cannot be, rather than the computer lacking something.</summary>
    public bool IsBadInput => isBadInput;

    public static LaunchException BadInput(string message) => new(message, isBadInput: true);
}
