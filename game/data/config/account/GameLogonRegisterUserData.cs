namespace Plomby.Game.Data.Config;

/// <summary>The identity that a registration assigns.</summary>
public sealed class GameLogonRegisterUserData
{
    public int UserId { get; set; }

    /// <summary>Unix seconds.</summary>
    public int TimeStamp { get; set; }
}
