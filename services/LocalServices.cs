using Plomby.Framework.Account;
using Plomby.Framework.Ads.Service;
using Plomby.Game.Shell.Services;
using Plomby.Services.Ads;
using Plomby.Services.Login;
using Plomby.Services.Records;
using Plomby.Services.Store;

namespace Plomby.Services;

/// <summary>Our own stand-ins for the services of a phone. They say what they are, and contact nobody.</summary>
public static class LocalServices
{
    /// <summary>Hands them to the game. The stage and the settings must exist.</summary>
    public static void Provide()
    {
        App.Provide<IAdService>(new HouseAds());
        App.Provide<IStore>(new LocalStore());
        App.Provide<ILoginService>(new LocalLogin());
        App.Provide<IAnalytics>(new LocalAnalytics());
        App.Provide<ICrashReporter>(new LocalCrashReporter());
        App.Provide<IAttribution>(new LocalAttribution());
        App.Provide<IRemoteSettings>(new LocalRemoteSettings());
        App.Provide<IOnlineServices>(new LocalOnlineServices());
        App.Provide<IVibrator>(new StillVibrator());
    }
}
