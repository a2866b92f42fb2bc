namespace Plomby.Engine.Tweens;

/// <summary>A tween that changes something gradually, and so has an easing: out-quad unless told otherwise.</summary>
public abstract class Motion : Tween
{
    private protected Motion(Node? target, float seconds) : base(target) => LoopSeconds = Math.Max(0, seconds);

    internal Ease Ease { get; set; } = Ease.OutQuad;

    private protected override double LoopSeconds { get; }

    private protected sealed override void Show(double time) =>
        Apply(time >= LoopSeconds ? 1 : time <= 0 ? 0 : Ease.Apply((float)(time / LoopSeconds)));

    /// <param name="progress">The share of the way: exactly 0 and 1 at the ends, beyond them where the easing overshoots.</param>
    private protected abstract void Apply(float progress);
}
