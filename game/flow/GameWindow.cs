namespace Plomby.Game.Flow;

/// <summary>The in-level screen.</summary>
// TODO(#6): the screen.
public sealed class GameWindow : Component
{
    public Node tra_GuideRoot => Node.Child("Transform_GuideRoot");
}
