namespace Plomby.Game.Shell.Handover;

/// <summary>Returns to the map.</summary>
public sealed class ToLobbySceneData : SceneData, ISceneData
{
    public EnumSceneName Name => EnumSceneName.LobbyHome;

    public TileGameType GameType { get; set; }

    public int IntLevelId => ParsedLevelId;

    public Action? AfterEnterLobbyAction { get; set; }

    public int difficulity { get; set; }

    /// <summary>The level just played.</summary>
    public int GameLevel { get; set; }

    /// <summary>Whether the player comes from a level's result dialogs, won or lost.</summary>
    public bool IsGameSuccess { get; set; }

    public bool IsShowInterestAdSuccess { get; set; }

    /// <summary>What the lobby presents as collected.</summary>
    public EventDataCollectionUserAsset SuccessData { get; set; }

    public string ToWhere { get; set; } = "";
}
