namespace Plomby.Game.Features.Props;

/// <summary>A prop button.</summary>
// TODO(#6): the rest of it.
public abstract class PropBase : Component
{
    public virtual void InitProp(GameWindow window) { }
}
