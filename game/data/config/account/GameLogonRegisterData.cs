namespace Plomby.Game.Data.Config;

/// <summary>The server's answer to a device registration.</summary>
public sealed class GameLogonRegisterData
{
    public int StatusCode { get; set; }
    public GameLogonRegisterUserData? Data { get; set; }
}
