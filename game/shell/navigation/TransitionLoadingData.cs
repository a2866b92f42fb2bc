namespace Plomby.Game.Shell.Navigation;

/// <summary>The argument of <see cref="NvEventType.E_NOTIFY_CHANGE_SCENE"/>.</summary>
public readonly record struct TransitionLoadingData(EnumSceneName SceneName, int ThemeId = 0);
