namespace Plomby.Game.Flow;

/// <summary>The state of one level's interstitial test, which moves the ad after a win for players of the new-ad group.</summary>
public sealed class GameAdInfo
{
    public const int OnLeaving = 1, InLevel = 2;

    /// <summary><see cref="OnLeaving"/> the win dialog, or <see cref="InLevel"/> at 80 %; otherwise it is not moved.</summary>
    public int AdTypeTest { get; set; }

    /// <summary>The check at 80 % has run.</summary>
    public bool bool_startLoad { get; set; }

    /// <summary>The interstitial at 80 % was shown.</summary>
    public bool bool_loadAdSuccess { get; set; }

    /// <summary>This player's interstitial waits for a button of the win dialog.</summary>
    public bool ComesOnLeaving => AdTypeTest == OnLeaving && UserCacheMgr.Instance.IsNewAdType;

    /// <summary>This player has had the level's interstitial already.</summary>
    public bool CameInLevel => AdTypeTest == InLevel && bool_loadAdSuccess && UserCacheMgr.Instance.IsNewAdType;

    /// <summary>Shows an interstitial if one is due. Either way <paramref name="then"/> follows, told which.</summary>
    /// <inheritdoc cref="AdExtention.ShowInterstitialAdInGame" path="/param[@name='isDue']"/>
    public static void Interstitial(AdInterstitialShowScenes scene, string place, Action<bool> then, bool isDue = false) =>
        AdMgr.Instance.ShowInterstitialAdInGame(
            AdMobUnit.DefaultInterstitial, scene, place, skipCD: false, (_, _, shown) => then(shown), isDue);
}
