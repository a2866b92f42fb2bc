namespace Plomby.Game.Data.Config;

/// <summary>The kinds of store product.</summary>
public enum EProductType
{
    OncePack = 1,
    RemoveAd = 2,
    ValuePack = 3,
    CoinPack = 4,
    LobbyPack = 5,
    LimitedActiviyPack = 6,
}
