namespace Plomby.Engine.Animation.Particles;

/// <summary>A range that each particle draws from, written <c>(20, 40)</c>, or one number for all.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rng.Visual.Range(Min, Max);
}
