namespace Plomby.Engine.Timing;

/// <summary>Counts steps. Seconds are derived from the counts, so they never drift.</summary>
internal sealed class FrameClock
{
    public long Frame { get; private set; }

    /// <summary>The steps in which game time ran.</summary>
    public long GameFrame { get; private set; }

    public int Freezes { get; set; }

    public float Delta { get; private set; } = Time.Step;

    public void Advance()
    {
        Frame++;
        Delta = Freezes > 0 ? 0 : Time.Step;
        if (Freezes == 0)
            GameFrame++;
    }
}
