namespace Plomby.Engine.Input;

/// <summary>The pointer's state, for polling; reading it consumes nothing.</summary>
public static class Pointer
{
    public static Vector2 Position => Stage.Current.Input.Position;

    /// <summary>Whether the button is down. A press shorter than a step still shows for one step.</summary>
    public static bool IsHeld => Stage.Current.Input.IsHeld;

    public static bool WasPressedThisFrame => Stage.Current.Input.WasPressed;

    /// <summary>The nodes that take the pointer at a canvas point, topmost first.</summary>
    public static IReadOnlyList<Node> HitsAt(Vector2 point) => Stage.Current.Input.HitsAt(point);

    /// <summary>The nearest node, from <paramref name="node"/> upwards, with a running handler of a kind.</summary>
    public static Node? NearestWith<THandler>(Node? node)
    {
        while (node is not null && !node.Components.Any(component => component is THandler && component.IsRunning))
            node = node.Parent;
        return node;
    }

    /// <summary>Calls the running handlers of a kind on one node.</summary>
    public static void Send<THandler>(Node? node, Action<THandler> call)
    {
        foreach (var component in node?.Components ?? [])
        {
            if (component.IsRunning && component is THandler handler)
                Log.Guard(call, handler);
        }
    }
}
