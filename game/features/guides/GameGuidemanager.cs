namespace Plomby.Game.Features.Guides;

/// <summary>The guides of a level.</summary>
// TODO(#7): the rest of it.
public sealed class GameGuidemanager : SingletonBehaviour<GameGuidemanager>
{
    public List<GameGuideTask> guideTaskList { get; } = [];

    public void InitManager(GameWindow window) { }
}
