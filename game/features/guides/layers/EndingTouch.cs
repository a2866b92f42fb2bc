namespace Plomby.Game.Features.Guides.Layers;

/// <summary>Reports the first touch anywhere, once its node has been shown for a second. It does not consume the touch.</summary>
public sealed class EndingTouch : Component
{
    /// <summary>Long enough that a tap meant for the board does not sweep a guide away unread.</summary>
    public const float LockSeconds = 1;

    private Tween? _lock;
    private bool _isArmed;

    public event Action? Touched;

    protected override void OnEnable() => _lock = Node.Delay(LockSeconds, () => _isArmed = true);

    protected override void OnDisable()
    {
        _lock?.Kill();
        _isArmed = false;
    }

    protected override void OnUpdate()
    {
        if (!_isArmed || !Pointer.IsHeld)
            return;

        _isArmed = false;
        Touched?.Invoke();
    }
}
