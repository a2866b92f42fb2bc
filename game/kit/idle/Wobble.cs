namespace Plomby.Game.Kit.Idle;

/// <summary>Swings its node's scale, height or angle about their present values, and puts them back when it stops.</summary>
public sealed class Wobble : Component
{
    private float _turns;
    private float _applied;

    public Wobble() => Pace = Pace.Breathing;

    /// <summary>The length of one full swing.</summary>
    public float Seconds { get; set; } = 1;

    public float Swell { get; set; }

    public float Lift { get; set; }

    public float Degrees { get; set; }

    protected override void OnUpdate()
    {
        _turns = (_turns + Time.Delta / Seconds) % 1;
        Apply(float.SinPi(2 * _turns));
    }

    protected override void OnDisable()
    {
        _turns = 0;
        Apply(0);
    }

    private void Apply(float swing)
    {
        Node.Scale *= (1 + Swell * swing) / (1 + Swell * _applied);
        Node.AnchoredPosition += new Vector2(0, Lift * (swing - _applied));
        Node.Rotation += Degrees * (swing - _applied);
        _applied = swing;
    }
}
