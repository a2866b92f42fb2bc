namespace Plomby.Framework.Util;

/// <summary>Timed actions and small setters. All of them do nothing on something that is missing or destroyed.</summary>
public static class ClassExtension
{
    /// <summary>Runs an action after so many real seconds, unless the node is destroyed first.</summary>
    public static Tween? DelayDo(this Node? node, float seconds, Action? action) =>
        node.IsAlive() ? node.Delay(seconds, action).Unscaled() : null;

    /// <summary>Locks a button now, and enables it again after so many seconds.</summary>
    public static void Enable(this Button? button, float seconds)
    {
        if (!button.IsAlive())
            return;
        button.Interactable = false;
        button.Node.Delay(seconds, () => button.Interactable = true);
    }

    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void Visible(this Node? node) => node?.Active = true;

    /// <summary>A node is its own rectangle.</summary>
    public static Node? RectTransform(this Node? node) => node;

    public static void SetWidth(this Node? node, float width) => node?.SizeDelta = node.SizeDelta with { X = width };

    public static void SetHeight(this Node? node, float height) => node?.SizeDelta = node.SizeDelta with { Y = height };

    public static void SetAnchoredX(this Node? node, float x) => node?.AnchoredPosition = node.AnchoredPosition with { X = x };

    public static void SetAnchoredY(this Node? node, float y) => node?.AnchoredPosition = node.AnchoredPosition with { Y = y };

    public static void SetAlpha(this Graphic? graphic, float alpha) => graphic?.Alpha = alpha;
}
