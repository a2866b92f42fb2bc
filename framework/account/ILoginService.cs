namespace Plomby.Framework.Account;

/// <summary>The service that links the game to an account. Its callbacks come on the main thread, on a later frame.</summary>
public interface ILoginService
{
    bool IsInitialized { get; }

    /// <summary>The account that is logged in, or null.</summary>
    string? UserId { get; }

    void Initialize(Action done, Action<bool> gameHidden);

    /// <summary>Tells the service that the game has started.</summary>
    void ActivateApp();

    /// <summary>Asks the player. Afterwards <see cref="UserId"/> is null if they cancelled or the login failed.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action done);

    void LogOut();
}
