namespace Plomby.Game.Shell.Handover;

/// <summary>Enters a level of the weekly challenge.</summary>
public sealed class ToChallengeGameSceneData : SceneData, IGameSceneData
{
    public EnumSceneName Name => EnumSceneName.GameScene;

    public TileGameType GameType => TileGameType.Challenge;

    /// <summary>The player's current level on the map.</summary>
    public int IntLevelId { get; set; }

    public int PetId { get; set; }
}
