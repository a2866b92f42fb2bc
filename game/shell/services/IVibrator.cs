namespace Plomby.Game.Shell.Services;

/// <summary>The device's vibration.</summary>
public interface IVibrator
{
    void Vibrate(TimeSpan length);
}
