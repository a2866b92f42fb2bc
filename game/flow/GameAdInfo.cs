namespace Plomby.Game.Flow;

/// <summary>The state of one level's interstitial test.</summary>
public sealed class GameAdInfo
{
    /// <summary>1: no interstitial after a win for the new-ad group; 2: one at 80 % of the level instead.</summary>
    public int AdTypeTest { get; set; }

    /// <summary>The check at 80 % has run.</summary>
    public bool bool_startLoad { get; set; }

    /// <summary>The interstitial at 80 % was shown.</summary>
    public bool bool_loadAdSuccess { get; set; }
}
