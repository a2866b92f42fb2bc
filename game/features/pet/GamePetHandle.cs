namespace Plomby.Game.Features.Pet;

/// <summary>The pet panel of the level screen.</summary>
// TODO(#10): the rest of it.
public sealed class GamePetHandle : Component
{
    public void InitPage(int petId) { }
}
