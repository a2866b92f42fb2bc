/*
 * Turns each vibration event into a 20 ms pulse if the cached switch is on; the switch is read at
 * start and again on its change event, so a request needs no preference lookup.
 */
namespace Plomby.Game.Shell.Services;

/// <summary>Vibrates on request, if the player's switch allows it.</summary>
[KeepAlive(NodeName = "VibratorFunction", Order = 1)]
public sealed class VibratorFunction : Component
{
    private static readonly TimeSpan Length = TimeSpan.FromMilliseconds(20);

    private bool _allowed;

    public void Vibrator()
    {
        try
        {
            // A failing vibrator service ends in the debug log, not in the sender of the event.
            if (_allowed)
                App.Service<IVibrator>().Vibrate(Length);
        }
        catch (Exception error)
        {
            Log.Debug($"The device did not vibrate: {error.Message}");
        }
    }

    protected override void OnStart()
    {
        ReadSwitch();
        this.Listen(NvBaseEventType.E_NOTIFY_VIBRATOR_MUTE_CHANGED, ReadSwitch);
        this.Listen(NvEventType.E_NOTIFY_GAME_VIBRATOR, Vibrator);
    }

    private void ReadSwitch() => _allowed = PreferencesHelper.GetBool(GamePreferenceKeys.KEY_SETTING_HINT, true);
}
