/*
 * Parks the row's content one screen width to the right, then brings it to rest at 0 after a
 * delay. ListItemStartOut has to come first, as ListItemComeIn starts from wherever the content
 * is.
 */
namespace Plomby.Framework.UI.Tips;

/// <summary>A list row whose child "Content" slides in from the right.</summary>
public sealed class ListComeInItem : Component
{
    private const float SwingSeconds = 0.0996f;
    private const float SwingX = 36;

    private Node _content = null!;
    private TweenSequence? _sequence;

    public void ListItemStartOut() => _content.LocalPosition = new Vector2(Screen.Width, 0);

    public void ListItemComeIn(float delay)
    {
        // Stops an earlier run, so two sequences never pull at the content together.
        _sequence?.Kill();
        _sequence = Node.Sequence()
            .Wait(delay)
            .Append(_content.MoveXTo(Screen.Width / 2f, SwingSeconds / 2))
            .Append(_content.MoveXTo(SwingX, SwingSeconds))
            .Append(_content.MoveXTo(-SwingX, SwingSeconds))
            .Append(_content.MoveXTo(0, SwingSeconds));
    }

    protected override void OnCreate() => _content = Node.Child("Content");
}
