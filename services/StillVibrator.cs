using Plomby.Game.Shell.Services;

namespace Plomby.Services;

/// <summary>A desktop has nothing to shake.</summary>
public sealed class StillVibrator : IVibrator
{
    public void Vibrate(TimeSpan length)
    {
    }
}
