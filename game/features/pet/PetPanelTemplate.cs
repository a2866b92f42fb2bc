namespace Plomby.Game.Features.Pet;

/// <summary>The look of the pet panel.</summary>
// TODO(#10): the rest of it.
public static class PetPanelTemplate
{
    public static Node Root(string name) => Ui.Node(name).Sized(130, 130);
}
