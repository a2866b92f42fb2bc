namespace Plomby.Framework.Net;

/// <summary>The two servers when they run inside the game's process.</summary>
public interface IEmbeddedServer
{
    /// <summary>Where the game server listens, or <see cref="ServerSetting.Off"/> if it could not start.</summary>
    ServerSetting GameServer { get; }

    /// <summary>Where the assist server listens, or <see cref="ServerSetting.Off"/> if it could not start.</summary>
    ServerSetting AssistServer { get; }
}
