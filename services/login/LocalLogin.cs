using Plomby.Framework.Account;
using Plomby.Services.Sheets;

namespace Plomby.Services.Login;

/// <summary>A login with one account, which belongs to this installation.</summary>
public sealed class LocalLogin : ILoginService
{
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

    public void LogIn(IReadOnlyList<string> readPermissions, Action done) => ServiceSheet.Ask(SheetTemplates.Login, accepted =>
    {
        UserId = accepted ? $"local-{GlobalInfo.HardId}" : null;
        done();
    });

    public void LogOut() => UserId = null;
}
