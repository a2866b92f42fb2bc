namespace Plomby.Framework.Core.Events;

/// <summary>Carries work from any thread to the main thread, where it runs in the next frame, in the order queued.</summary>
[KeepAlive]
public sealed class MainThreadCall : SingletonBehaviour<MainThreadCall>
{
    private static readonly Lock Locker = new();
    private static Queue<Action> _waiting = new();
    private static Queue<Action> _working = new();

    public static void SafeCallback(Action action) => AddCall(action);

    public static void SafeCallback<T>(Action<T> action, T value) => SafeCallback(() => action(value));

    public static void SafeCallback<T1, T2>(Action<T1, T2> action, T1 value1, T2 value2) =>
        SafeCallback(() => action(value1, value2));

    public static void SafeCallback<T1, T2, T3>(Action<T1, T2, T3> action, T1 value1, T2 value2, T3 value3) =>
        SafeCallback(() => action(value1, value2, value3));

    public static void SafeCallback<T1, T2, T3, T4>(Action<T1, T2, T3, T4> action, T1 value1, T2 value2, T3 value3, T4 value4) =>
        SafeCallback(() => action(value1, value2, value3, value4));

    /// <summary>Runs what has been queued so far. What those actions queue in turn waits for the next drain.</summary>
    public static void Drain()
    {
        lock (Locker)
            (_waiting, _working) = (_working, _waiting);

        while (_working.TryDequeue(out var action))
            Log.Guard(action);
    }

    protected override void OnUpdate() => Drain();

    private static void AddCall(Action action)
    {
        lock (Locker)
            _waiting.Enqueue(action);

        // Work that is queued before start-up has attached the component must not wait for that.
        if (App.IsMainThread && !App.IsQuitting)
            _ = Instance;
    }
}
