namespace Plomby.Game.Flow.Rewards;

/// <summary>Presents rewards.</summary>
// TODO(#8): the rest of it.
public sealed class AnimationZarroManager : SingletonBehaviour<AnimationZarroManager>
{
    public Task PlayPetEggOpen(HatchingEggData egg, CancellationToken token, Action onClick) => Task.CompletedTask;
}
