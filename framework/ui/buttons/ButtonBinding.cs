namespace Plomby.Framework.UI.Buttons;

/// <summary>Wires a node's button.</summary>
public static class ButtonBinding
{
    /// <summary>Makes the action, or nothing, all that a tap on the node does. A node without a button gets one.</summary>
    public static Node OnTap(this Node node, Action? action)
    {
        var button = node.GetOrAdd<NvCustomButton>();
        button.RemoveAllListeners();
        button.Clicked += action;
        return node;
    }
}
