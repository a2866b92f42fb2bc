namespace Plomby.Game.Flow.Rewards;

/// <summary>The well-known nodes of <see cref="TransformAssetManager"/>.</summary>
public enum EnumTransformName
{
    None = 0,

    /// <summary>The root of the lobby or of the challenge page.</summary>
    CurrentScene = 1,
    OtherAliveNode = 2,
    LobbyHome = 3,

    /// <summary>The parent of every reward flight, chest window and one-shot tip.</summary>
    AnimationLayer = 4,

    /// <summary>The coin counter; <see cref="PlayerCoin"/> is its icon. Hearts and pearls pair up in the same way.</summary>
    PlayerAssetCoin = 5,
    PlayerCoin = 6,
    PlayerAssetHeart = 7,
    PlayerHeart = 8,
    GameEnterButtonContainer = 9,
    PlayerPearl = 10,
    PlayerAssetContest = 11,
    NavigateHomeEntry = 12,

    /// <summary>Where rewards without a counter of their own fly to.</summary>
    GameStartButton = 13,
    OceanChest = 14,
    PlayerAssetPearl = 15,
    OceanChestBackGround = 16,
    SaveFishHeart = 17,
    GameTileItemManager = 18,
    TransitionLoading = 19,
    ActivitySaveFishTaskNode = 20,
    PetEntryOnLobby = 21,

    /// <summary>The hidden tip that lobby icons copy.</summary>
    TipForLobbyNode = 22,
}
