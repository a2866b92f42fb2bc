namespace Plomby.Engine.Animation;

/// <summary>
/// A value at a time, written <c>(0.2f, 15)</c>. With an easing, <c>(0.2f, 15, Ease.OutBack)</c>, that is how the value is
/// reached; without one the curve flows smoothly through it.
/// </summary>
public readonly record struct Key(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
