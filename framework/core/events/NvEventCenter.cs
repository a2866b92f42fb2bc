namespace Plomby.Framework.Core.Events;

/// <summary>The event bus. A post reaches the listeners whose argument types are exactly its own, and nobody else.</summary>
/// <remarks>Only <c>PostEventAsync</c> may be called off the main thread.</remarks>
public sealed class NvEventCenter : Singleton<NvEventCenter>
{
    // Delegates are immutable, so a post calls the chain as it stood when the post began.
    private readonly Dictionary<Enum, Delegate?> _chains = [];

    private NvEventCenter()
    {
    }

    public void AddListener(Enum eventName, EventHandle handle) => Add(eventName, handle);

    public void AddListener<T>(Enum eventName, EventHandle<T> handle) => Add(eventName, handle);

    public void AddListener<T1, T2>(Enum eventName, EventHandle<T1, T2> handle) => Add(eventName, handle);

    public void AddListener<T1, T2, T3>(Enum eventName, EventHandle<T1, T2, T3> handle) => Add(eventName, handle);

    public void RemoveListener(Enum eventName, EventHandle handle) => Remove(eventName, handle);

    public void RemoveListener<T>(Enum eventName, EventHandle<T> handle) => Remove(eventName, handle);

    public void RemoveListener<T1, T2>(Enum eventName, EventHandle<T1, T2> handle) => Remove(eventName, handle);

    public void RemoveListener<T1, T2, T3>(Enum eventName, EventHandle<T1, T2, T3> handle) => Remove(eventName, handle);

    public void PostEvent(Enum eventName) => Chain<EventHandle>(eventName)?.Invoke();

    public void PostEvent<T>(Enum eventName, T value) => Chain<EventHandle<T>>(eventName)?.Invoke(value);

    public void PostEvent<T1, T2>(Enum eventName, T1 value1, T2 value2) =>
        Chain<EventHandle<T1, T2>>(eventName)?.Invoke(value1, value2);

    public void PostEvent<T1, T2, T3>(Enum eventName, T1 value1, T2 value2, T3 value3) =>
        Chain<EventHandle<T1, T2, T3>>(eventName)?.Invoke(value1, value2, value3);

    /// <summary>Delivers at the next drain of the main-thread queue, to whoever listens by then.</summary>
    public void PostEventAsync(Enum eventName) => MainThreadCall.SafeCallback(() => PostEvent(eventName));

    /// <inheritdoc cref="PostEventAsync(Enum)"/>
    public void PostEventAsync<T>(Enum eventName, T value) => MainThreadCall.SafeCallback(() => PostEvent(eventName, value));

    /// <inheritdoc cref="PostEventAsync(Enum)"/>
    public void PostEventAsync<T1, T2>(Enum eventName, T1 value1, T2 value2) =>
        MainThreadCall.SafeCallback(() => PostEvent(eventName, value1, value2));

    /// <inheritdoc cref="PostEventAsync(Enum)"/>
    public void PostEventAsync<T1, T2, T3>(Enum eventName, T1 value1, T2 value2, T3 value3) =>
        MainThreadCall.SafeCallback(() => PostEvent(eventName, value1, value2, value3));

    internal void RemoveEvent(Enum eventName) => _chains.Remove(eventName);

    internal void Add(Enum eventName, Delegate handle) =>
        _chains[eventName] = Delegate.Combine(ChainOfSameKind(eventName, handle), handle);

    internal void Remove(Enum eventName, Delegate handle)
    {
        if (ChainOfSameKind(eventName, handle) is { } chain)
            _chains[eventName] = Delegate.Remove(chain, handle);
    }

    /// <summary>
    /// The chain that a post of this kind calls, if any. In development, a post of an event that no listener ever declared is
    /// said in the log, as it is most often a listener that was never added.
    /// </summary>
    private THandle? Chain<THandle>(Enum eventName) where THandle : Delegate
    {
        if (_chains.TryGetValue(eventName, out var chain))
            return chain as THandle;

        if (Settings.Current.Development)
            Log.Warning($"Nobody declared {eventName.GetType().Name}.{eventName}: its post is dropped.");
        return null;
    }

    private Delegate? ChainOfSameKind(Enum eventName, Delegate handle)
    {
        var chain = _chains.GetValueOrDefault(eventName);
        if (chain != null && chain.GetType() != handle.GetType())
            throw new InvalidCastException($"The listeners of {eventName} are {chain.GetType()}, not {handle.GetType()}.");
        return chain;
    }
}
