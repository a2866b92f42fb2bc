namespace Plomby.Framework.UI.Counters;

/// <summary>
/// What the count-downs share: a tick each real second, on a breathing beat so that a screen at rest still changes on its
/// beats alone, and the rich text of their node.
/// </summary>
public abstract class CountDownText : Component
{
    private IDisposable? _ticking;
    private int _lastTextLength;

    public Action? TimeOutCallback { get; set; }

    /// <summary>Told the text's new length whenever that changes, so that the owner can resize around it.</summary>
    public Action<RichText, int>? UpdateWidthCallback { get; set; }

    public void StopCountDown()
    {
        _ticking?.Dispose();
        _ticking = null;
    }

    protected virtual void ShowTime()
    {
        if (Node.GetComponent<RichText>() is not { } text)
            return;

        var left = TimeLeft;
        text.Text = Describe(left) ?? text.Text;
        if (left <= TimeSpan.Zero)
        {
            StopCountDown();
            TimeOutCallback?.Invoke();
        }

        if (text.Text.Length != _lastTextLength)
            UpdateWidthCallback?.Invoke(text, _lastTextLength = text.Text.Length);
    }

    protected override void OnDestroy() => StopCountDown();

    private protected abstract TimeSpan TimeLeft { get; }

    /// <summary>The text for a time left, or null to keep the one shown.</summary>
    private protected abstract string? Describe(TimeSpan left);

    private protected void StartTicking(Action tick)
    {
        StopCountDown();
        _ticking = Node.EveryOnBeat(1, Pace.Breathing, tick);
    }
}
