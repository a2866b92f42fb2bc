namespace Plomby.Framework.Storage;

/// <summary>
/// Keeps a file's writes back while any hold is open, and makes the one that was asked for when the last hold ends, so
/// that the changes of one moment reach the disk in one write.
/// </summary>
public sealed class WriteHold(Action write)
{
    private int _holds;
    private bool _isWriteHeld;

    /// <summary>Disposing the hold again does nothing.</summary>
    public IDisposable Hold()
    {
        _holds++;
        return new Subscription(Release);
    }

    /// <summary>Writes now, or when the last hold ends.</summary>
    public void Write()
    {
        if (_holds > 0)
            _isWriteHeld = true;
        else
            WriteNow();
    }

    /// <summary>Makes at once the write that a hold keeps back, if there is one.</summary>
    public void WriteHeld()
    {
        if (_isWriteHeld)
            WriteNow();
    }

    private void WriteNow()
    {
        _isWriteHeld = false;
        write();
    }

    private void Release()
    {
        if (--_holds == 0)
            WriteHeld();
    }
}
