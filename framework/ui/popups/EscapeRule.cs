namespace Plomby.Framework.UI.Popups;

/// <summary>
/// Decides what Escape, the desktop's back gesture, closes: only the topmost of the stage's <see cref="IEscapeTarget"/>s,
/// only when a tap on its close button or background would close it, and never while an ad, a purchase or a blocking
/// animation holds the screen. Whatever holds the screen takes a <see cref="Hold"/> for as long as it is up.
/// </summary>
public sealed class EscapeRule
{
    private readonly List<IEscapeTarget> _targets = [];
    private int _holds;

    private EscapeRule() => App.BackPressed += OnEscape;

    /// <summary>The stage's rule, which alone listens for Escape.</summary>
    public static EscapeRule Current => App.FindService<EscapeRule>() ?? App.Provide(new EscapeRule());

    /// <summary>Keeps Escape from acting until the returned handle is disposed; disposing it again does nothing.</summary>
    public IDisposable Hold()
    {
        _holds++;
        return new Subscription(() => _holds--);
    }

    /// <summary>Lets Escape close the target, while it is the topmost, until the returned handle is disposed.</summary>
    public IDisposable Watch(IEscapeTarget target)
    {
        _targets.Add(target);
        return new Subscription(() => _targets.Remove(target));
    }

    private void OnEscape()
    {
        if (_holds > 0)
            return;

        var top = _targets.Where(target => target.ShownOrder is not null).MaxBy(target => target.ShownOrder);
        if (top is { IsDismissible: true })
            top.CloseByEscape();
    }
}
