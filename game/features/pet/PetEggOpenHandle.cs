namespace Plomby.Game.Features.Pet;

// TODO(#10)
public sealed class PetEggOpenHandle : Component
{
    public Task InitPage(HatchingEggData egg, Action? onClaim) => Task.CompletedTask;
}
