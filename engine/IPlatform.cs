namespace Plomby.Engine;

/// <summary>What the game may ask of its host.</summary>
public interface IPlatform
{
    /// <summary>Hands an http, https or mailto address to the system.</summary>
    void OpenUrl(Uri address);

    /// <summary>Asks the host to leave by the ordinary quit path once the current step is over.</summary>
    void RequestQuit();
}
