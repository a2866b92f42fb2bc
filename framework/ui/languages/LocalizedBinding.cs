namespace Plomby.Framework.UI.Languages;

/// <summary>Delivers a value of the selected locale when it starts, and again whenever the locale changes.</summary>
public abstract class LocalizedBinding<T> : Component where T : class
{
    public event Action<T>? Updated;

    public void Refresh()
    {
        if (Load() is { } value)
            Updated?.Invoke(value);
    }

    /// <summary>Null while the binding refers to nothing.</summary>
    protected abstract T? Load();

    protected override void OnCreate() => Localization.LocaleChanged += Refresh;

    protected override void OnStart() => Refresh();

    protected override void OnDestroy() => Localization.LocaleChanged -= Refresh;
}
