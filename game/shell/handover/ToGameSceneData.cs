namespace Plomby.Game.Shell.Handover;

/// <summary>Enters a level of the map.</summary>
public sealed class ToGameSceneData : SceneData, IGameSceneData
{
    public EnumSceneName Name => EnumSceneName.GameScene;

    public PDifficultyDesc difficulity { get; set; }

    /// <summary>The level's number. Setting it also chooses the background of the level's chapter.</summary>
    public override string LevelId
    {
        get => base.LevelId;
        set
        {
            base.LevelId = value;
            GameBackGround = GameMapDataManager.Instance.GetMapChapterConfig(IntLevelId)?.BG ?? "";
        }
    }

    public TileGameType GameType { get; set; }

    public int IntLevelId => ParsedLevelId;

    public int PetId { get; set; }
}
