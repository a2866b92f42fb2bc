using Plomby.Framework.Account;

namespace Plomby.Services.Login;

/// <summary>A login with one account, which belongs to this installation.</summary>
public sealed class LocalLogin : ILoginService
{
    private bool _isAsking;

    public bool IsInitialized { get; private set; }

    public string? UserId { get; private set; }

    public void Initialize(Action done, Action<bool> gameHidden) => MainThreadCall.SafeCallback(() =>
    {
        IsInitialized = true;
        done();
    });

    /// <summary>There is nobody to tell.</summary>
    public void ActivateApp()
    {
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action done)
    {
        if (_isAsking)
            return;

        _isAsking = true;
        Action<bool> answered = (accepted =>
        {
            _isAsking = false;
            UserId = accepted ? $"local-{GlobalInfo.HardId}" : null;
            done();
        });
        answered(false); // TODO(#5): the sheet.
    }

    public void LogOut() => UserId = null;
}
