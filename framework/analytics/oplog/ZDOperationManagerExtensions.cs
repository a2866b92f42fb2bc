using System.Globalization;

namespace Plomby.Framework.Analytics.Oplog;

/// <summary>
/// The ways into the operation log that respect its switch. The switch is in the client configuration: what is recorded
/// before that is read waits, and goes in first, in its order, once the switch is known to be on.
/// </summary>
public static class ZDOperationManagerExtensions
{
    private static bool IsKnown => ClientConfigMgr.Instance.IsLoaded;

    private static bool IsOn => !Settings.Current.Development && ClientConfigMgr.Instance.GetBoolZDOpen();

    public static void InitServer(this ZDOperationManager manager)
    {
        if (IsKnown)
            manager.ReleaseHeld(take: IsOn);
        if (IsOn)
            manager.Initialize();
    }

    public static void LogEvent(
        this ZDOperationManager manager,
        int code, object? field1 = null, object? field2 = null, object? field3 = null, object? field4 = null)
    {
        if (!IsKnown)
        {
            manager.Hold(code, field1, field2, field3, field4);
            return;
        }

        manager.ReleaseHeld(take: IsOn);
        if (IsOn)
            manager.LogAction(code, field1, field2, field3, field4);
    }

    /// <summary>Records an operation once per installation, whatever the client configuration says.</summary>
    public static void LogEventFirstTime(
        this ZDOperationManager manager,
        int code, object? field1 = null, object? field2 = null, object? field3 = null, object? field4 = null)
    {
        var key = code.ToString(CultureInfo.InvariantCulture);
        if (Settings.Current.Development || PreferencesHelper.GetBool(key))
            return;

        manager.LogAction(code, field1, field2, field3, field4);
        PreferencesHelper.SetBool(key, true);
    }
}
