namespace Plomby.Framework.UI.Effects;

/// <summary>How a dialog comes and goes. By itself it does both at once.</summary>
public class PopupEffectBase : Component
{
    /// <summary>How long the dark background outlasts the content.</summary>
    protected const float BackgroundLingerSeconds = 0.0498f;

    private TweenSequence? _sequence;

    public bool IsEntered { get; private set; }

    protected Image? ImageBg { get; private set; }

    protected Node? WinContent { get; private set; }

    /// <summary>The node whose alpha fades the whole dialog.</summary>
    protected Node? CanvasGroup { get; private set; }

    public virtual void Init(Image? imageBg, Node? winContent, Node? canvasGroup)
    {
        ImageBg = imageBg;
        WinContent = winContent;
        CanvasGroup = canvasGroup;
    }

    public void Enter(Action? onEnter)
    {
        PlayEnterAnimation(onEnter);
        IsEntered = true;
    }

    public void Exit(Action? onExit)
    {
        if (IsEntered)
            PlayExitAnimation(onExit);
        else
            onExit?.Invoke();
    }

    protected virtual void PlayEnterAnimation(Action? onEnter) => onEnter?.Invoke();

    protected virtual void PlayExitAnimation(Action? onExit) => onExit?.Invoke();

    /// <summary>Completes what is playing, callbacks included, and starts an empty sequence in its place.</summary>
    protected TweenSequence Restart()
    {
        _sequence?.Kill(complete: true);
        return _sequence = Node.Sequence();
    }

    protected void HideBackground() => ImageBg?.Node.Active = false;
}
