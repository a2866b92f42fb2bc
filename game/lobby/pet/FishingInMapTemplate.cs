namespace Plomby.Game.Lobby.Pet;

/// <summary>The layer of the lobby in which the pet swims.</summary>
public static class FishingInMapTemplate
{
    public static Node Root() =>
        Ui.Layer("PetLayer", Ui.Fill("holder", Color.Clear).Sized(144, 112).Hidden()).With<FishingInMapNode>();
}
