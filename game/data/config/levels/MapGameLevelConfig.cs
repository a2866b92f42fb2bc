namespace Plomby.Game.Data.Config;

/// <summary>A row of "map_gamelevel" or "map_gamelevelb": one level of the map.</summary>
public sealed class MapGameLevelConfig : GameLevelConfigBase
{
    public int LevelId { get; set; }

    /// <summary>A <see cref="SaveFishKeyConfig.LevelId"/>.</summary>
    public int SaveFishLevelId { get; set; }

    /// <summary>The interstitial variant, 1 or 2.</summary>
    public int AdTypeTest { get; set; }

    /// <summary>Hint uses after which the hint opens by itself.</summary>
    public int ForceOpenLightCount { get; set; }
}
