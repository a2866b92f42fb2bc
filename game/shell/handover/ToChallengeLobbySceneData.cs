namespace Plomby.Game.Shell.Handover;

/// <summary>Returns to the lobby of the weekly challenge.</summary>
public sealed class ToChallengeLobbySceneData : SceneData, ISceneData
{
    public EnumSceneName Name => EnumSceneName.LobbyChallenge;

    public TileGameType GameType => TileGameType.Normal;

    public int IntLevelId => ParsedLevelId;

    public int FragmentId { get; set; }
}
