/*
 * Ties event subscriptions to a component's node: the Listen overloads accept handlers of zero to
 * three arguments and pass them to Bind, which subscribes at once and leaves the removal to the
 * node's Lifetime.
 */
namespace Plomby.Framework.Core.Events;

/// <summary>Listening on the event bus for as long as a component's node exists.</summary>
public static class ComponentEvents
{
    public static void Listen(this Component owner, Enum eventName, EventHandle handle) => Bind(owner, eventName, handle);

    public static void Listen<T>(this Component owner, Enum eventName, EventHandle<T> handle) => Bind(owner, eventName, handle);

    public static void Listen<T1, T2>(this Component owner, Enum eventName, EventHandle<T1, T2> handle) =>
        Bind(owner, eventName, handle);

    public static void Listen<T1, T2, T3>(this Component owner, Enum eventName, EventHandle<T1, T2, T3> handle) =>
        Bind(owner, eventName, handle);

    private static void Bind(Component owner, Enum eventName, Delegate handle)
    {
        NvEventCenter.Instance.Add(eventName, handle);
        // The closure holds the same event and delegate that Add received, so callers need not
        // keep the handler to unsubscribe.
        owner.Node.Lifetime.Register(() => NvEventCenter.Instance.Remove(eventName, handle));
    }
}
