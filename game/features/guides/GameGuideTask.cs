namespace Plomby.Game.Features.Guides;

/// <summary>One guide.</summary>
// TODO(#7): the rest of it.
public abstract class GameGuideTask
{
    public abstract bool IsNeedGuide();

    public abstract void Guide();
}
