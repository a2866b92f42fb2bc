namespace Plomby.Game.Activities.Challenge.Pictures;

/// <summary>The backdrops of the chapters, by their numbers.</summary>
public enum Waters
{
    Lagoon = 1,
    Reef,
    Kelp,
    Wreck,
    Twilight,
    Ice,
    Temple,
    Volcano,
    Cave,
    Midnight,
}
