namespace Plomby.Game.Features.Effects;

/// <summary>A reel of tile pictures that stops on a chosen one.</summary>
// TODO(#6): the reel and its template "HeapMoveEffect".
public sealed class HeapMoveEffect : Component
{
    public void PlayAnimation(int type, Action? action) => action?.Invoke();
}
