namespace Plomby.Game.Activities.Challenge.Pictures;

/// <summary>The light above the water; each has a "challenge_shore_" and a "challenge_surf_" sprite.</summary>
public enum Sky
{
    Dawn,
    Day,
    Dusk,
    Night,
    Polar,
}
