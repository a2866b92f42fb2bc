namespace Plomby.Framework.UI.Counters;

/// <summary>Shows the time left until a moment. When the time is up, the text is emptied.</summary>
public class CountDownTimer : CountDownText
{
    private long _time;
    private int _textCount = -1;
    private string _prefixString = "";

    /// <summary>Whether the end moment is in UTC rather than local time.</summary>
    public bool IsUseUTCTime { get; set; }

    private protected override TimeSpan TimeLeft => DateTime.FromBinary(_time) - (IsUseUTCTime ? Clock.UtcNow : Clock.Now);

    /// <param name="time">The end moment, as <see cref="DateTime.ToBinary"/> gives it.</param>
    /// <param name="selfDown">Keep counting, rather than show the time once.</param>
    /// <param name="textLength">The width to pad the time to; 0 or less for none.</param>
    public void UpdateTime(long time, bool selfDown = true, int textLength = -1)
    {
        (_time, _textCount) = (time, textLength);
        if (selfDown && time != 0)
            StartTicking(ShowTime);
        ShowTime();
    }

    public void SetPrefixString(string value) => _prefixString = value;

    /// <summary>Has no effect: the timer logs nothing.</summary>
    public void LogEnable(bool val)
    {
    }

    protected override void OnCreate() => Node.GetComponent<RichText>()?.BindLocalFont();

    private protected override string Describe(TimeSpan left) =>
        left > TimeSpan.Zero ? _prefixString + Utility.FormatGameTime(left).PadLeft(Math.Max(0, _textCount)) : "";
}
