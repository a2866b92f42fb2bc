using Google.Protobuf;

namespace Plomby.Game.Data;

/// <summary>A manager whose state takes part in the data sync with the game server.</summary>
public interface ISyncData
{
    /// <summary>The message that tells the server of the state, or null when there is nothing to tell.</summary>
    IMessage? SyncDataToServer();

    /// <summary>Applies the server's answer, if it is of the kind that this manager takes.</summary>
    void ServerToClientData(IMessage? syncData);
}
