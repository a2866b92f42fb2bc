namespace Plomby.Framework.UI.Tips;

/// <summary>
/// Where a toast stands while a dialog shows: in the wider band of the screen below or above the dialog's window, so that
/// it covers none of the dialog's controls. Without a window, or without room beside it, the toast keeps its own place.
/// </summary>
public static class ToastPlace
{
    /// <summary>The least height of a band that holds a toast of two lines.</summary>
    private const float BandHeight = 130;

    /// <summary>How far a toast placed beside a dialog drifts down into its place, as toasts do.</summary>
    private const float Drift = 16;

    public static (float StartY, float TargetY) Beside(Rect? window, float startY, float targetY)
    {
        if (window is not { } frame)
            return (startY, targetY);

        var (below, above) = (frame.Min.Y - Screen.Bounds.Min.Y, Screen.Bounds.Max.Y - frame.Max.Y);
        if (Math.Max(below, above) < BandHeight)
            return (startY, targetY);

        var y = below >= above ? (frame.Min.Y + Screen.Bounds.Min.Y) / 2 : (frame.Max.Y + Screen.Bounds.Max.Y) / 2;
        return (y + Drift, y);
    }
}
