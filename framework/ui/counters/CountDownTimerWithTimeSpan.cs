namespace Plomby.Framework.UI.Counters;

/// <summary>Counts a span down. When the time is up, the last text stays.</summary>
public class CountDownTimerWithTimeSpan : CountDownText
{
    private TimeSpan _timeSpan;

    private protected override TimeSpan TimeLeft => _timeSpan;

    /// <param name="opt">Not used.</param>
    public void UpdateTime(TimeSpan time, bool selfDown = true, string opt = "")
    {
        _timeSpan = time;
        if (selfDown && time > TimeSpan.Zero)
            StartTicking(Tick);
        ShowTime();
    }

    private protected override string? Describe(TimeSpan left) => left > TimeSpan.Zero ? Utility.FormatGameTime(left) : null;

    private void Tick()
    {
        _timeSpan -= TimeSpan.FromSeconds(1);
        ShowTime();
    }
}
