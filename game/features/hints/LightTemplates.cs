namespace Plomby.Game.Features.Hints;

/// <summary>The look of the light button.</summary>
// TODO(#7): the rest of it.
public static class LightTemplates
{
    public static Node Root(string name) => Ui.Node(name);
}
