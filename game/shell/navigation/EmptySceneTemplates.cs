namespace Plomby.Game.Shell.Navigation;

/// <summary>Empty scenes that answer for those that are not built yet.</summary>
public static class EmptySceneTemplates
{
    // TODO(#11): remove "LobbyChallenge". Then delete this file.
    [Template("LobbyChallenge")]
    public static Node Build() => Ui.Layer("Scene", Ui.Image("Background", "bg_chapter_1").Stretch()).With<SceneStarter>();
}
