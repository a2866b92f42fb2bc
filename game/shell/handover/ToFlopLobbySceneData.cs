/*
 * Carries what the card-flop lobby is entered with; as a struct it cannot derive from SceneData,
 * so it declares those members itself.
 */
using System.Globalization;

namespace Plomby.Game.Shell.Handover;

/// <summary>Enters the lobby of the card-flop game.</summary>
public struct ToFlopLobbySceneData() : ISceneData
{
    public readonly EnumSceneName Name => EnumSceneName.LobbyFlop;

    public string LevelId { get; set; } = "";

    public readonly TileGameType GameType => TileGameType.Normal;

    public EnumGameFeature GameFeature { get; set; }

    /// <summary>
    /// Parsed at each read, so a LevelId that is not a number throws here, not when it is set.
    /// </summary>
    public readonly int IntLevelId => int.Parse(LevelId, CultureInfo.InvariantCulture);

    public string GameBackGround { get; set; } = "";

    public IEnterGameExtraData? ExtraData { get; set; }

    public string FromWhere { get; set; } = "";
}
