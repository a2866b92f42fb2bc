namespace Plomby.Game.Features.Effects;

/// <summary>Hides its node after a time.</summary>
public sealed class SetAnimationHideTime : Component
{
    private Tween? _hide;

    /// <summary>Replaces any earlier time.</summary>
    public void SetHideTime(float seconds)
    {
        _hide?.Kill();
        _hide = Node.Delay(seconds, () => Node.Active = false);
    }

    protected override void OnDisable() => _hide?.Kill();
}
