namespace Plomby.Framework.UI.Popups;

/// <summary>
/// Decides when Escape, the desktop's back gesture, may close a dialog: only the topmost one, only when a tap on its close
/// button or background would close it, and never while an ad, a purchase or a blocking animation holds the screen.
/// Whatever holds the screen takes a <see cref="Hold"/> for as long as it is up.
/// </summary>
public sealed class EscapeRule
{
    private int _holds;

    /// <summary>Keeps Escape from acting until the returned handle is disposed; disposing it again does nothing.</summary>
    public IDisposable Hold()
    {
        _holds++;
        return new Release(this);
    }

    /// <param name="top">The dialog drawn above all others.</param>
    /// <param name="isBlocked">Whether a blocking layer swallows every tap now.</param>
    public bool MayClose(PopupBase? top, bool isBlocked) => _holds == 0 && !isBlocked && top is { IsDismissible: true };

    private sealed class Release(EscapeRule rule) : IDisposable
    {
        private bool _isReleased;

        public void Dispose()
        {
            if (_isReleased)
                return;

            _isReleased = true;
            rule._holds--;
        }
    }
}
