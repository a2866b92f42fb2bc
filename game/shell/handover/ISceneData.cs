namespace Plomby.Game.Shell.Handover;

/// <summary>A hand-over record: what a scene is entered with.</summary>
public interface ISceneData
{
    /// <summary>The scene that the record is for.</summary>
    EnumSceneName Name { get; }

    string LevelId { get; set; }

    TileGameType GameType { get; }

    EnumGameFeature GameFeature { get; set; }

    int IntLevelId { get; }

    /// <summary>The name of the background picture, or empty.</summary>
    string GameBackGround { get; set; }

    IEnterGameExtraData? ExtraData { get; set; }

    string FromWhere { get; set; }
}
