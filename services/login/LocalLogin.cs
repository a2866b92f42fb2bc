using Plomby.Framework.Account;
using Plomby.Services.Sheets;

namespace Plomby.Services.Login;

/// <summary>A login with one account, which belongs to this installation. Like a real session, it outlives the run.</summary>
public sealed class LocalLogin : ILoginService
{
    private const string AccountKey = "key_login_account";

    public bool IsInitialized { get; private set; }

    public string? UserId => Preferences.GetString(AccountKey) is { Length: > 0 } account ? account : null;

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
        if (accepted)
            Preferences.SetString(AccountKey, $"local-{GlobalInfo.HardId}");
        else
            LogOut();
        done();
    });

    public void LogOut() => Preferences.Delete(AccountKey);
}
