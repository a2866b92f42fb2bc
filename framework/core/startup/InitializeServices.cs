/*
 * Awaits the online services when the component starts and keeps the outcome in a static flag. A
 * failure, even in looking up the service, becomes a warning and an early return, so the
 * completion event is not logged and the flag is not set.
 */
namespace Plomby.Framework.Core.Startup;

/// <summary>Starts the platform's online services. Purchases wait for <see cref="IsInitialized"/>.</summary>
[KeepAlive(NodeName = "Services")]
public sealed class InitializeServices : Component
{
    private const string Environment = "production";

    public static bool IsInitialized { get; private set; }

    protected override void OnStart() => StartServices().Forget();

    private static async Task StartServices()
    {
        try
        {
            await App.Service<IOnlineServices>().StartAsync(Environment);
        }
        catch (Exception error)
        {
            Log.Warning($"The online services did not start, so nothing can be bought in this run: {error.Message}");
            return;
        }

        LogEventHelper.LogEvent("ugs_complete");
        IsInitialized = true;
    }
}
