namespace Plomby.Engine.Timing;

/// <summary>Counts steps. Seconds are derived from the counts, so they never drift.</summary>
internal sealed class FrameClock
{
    private readonly float[] _recentDeltas = new float[(int)Pace.Drifting];
    private float _stepDelta = Time.Step;
    private Pace _running = Pace.EveryStep;

    public long Frame { get; private set; }

    /// <summary>The steps in which game time ran.</summary>
    public long GameFrame { get; private set; }

    public int Freezes { get; set; }

    /// <summary>Game seconds in this step, or, while a component of a slower pace runs, since its last beat.</summary>
    public float Delta => _running == Pace.EveryStep ? _stepDelta : SinceBeat(_running);

    public bool IsBeat(Pace pace) => Frame % (int)pace == 0;

    /// <summary>Runs a hook of a component of this pace, if this step is its beat.</summary>
    public void RunOnBeat<T>(Pace pace, Action<T> hook, T component)
    {
        if (!IsBeat(pace))
            return;

        _running = pace;
        hook(component);
        _running = Pace.EveryStep;
    }

    public void Advance()
    {
        Frame++;
        _stepDelta = Freezes > 0 ? 0 : Time.Step;
        if (Freezes == 0)
            GameFrame++;
        _recentDeltas[Frame % _recentDeltas.Length] = _stepDelta;
    }

    private float SinceBeat(Pace pace)
    {
        var sum = 0f;
        for (var back = 0; back < (int)pace; back++)
            sum += _recentDeltas[(Frame - back) % _recentDeltas.Length];
        return sum;
    }
}
