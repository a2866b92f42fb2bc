using Plomby.Tools.Levels.Model;

namespace Plomby.Tools.Levels.Report;

/// <summary>How one level plays at its row's values and at a winning streak's hardest, against what we aim for.</summary>
public sealed record LevelScore(int Number, Beat Beat, ModelLevel Level, Odds AtRow, Odds OnStreak)
{
    private const int LastSureLevel = 30;

    /// <summary>At a tap a second, this leaves a third of the time to spare.</summary>
    private const float SecondsPerTile = 1.5f;

    public IEnumerable<string> MissedTargets()
    {
        if (AtRow.Solvable < (Number <= LastSureLevel ? 1 : 0.98))
            yield return "too few deals are solvable";
        if (OnStreak.Solvable < 0.9)
            yield return "too few deals are solvable on a streak";
        if (AtRow.Won < Beat switch { Beat.Opening => 0.95, Beat.Ordinary => 0.65, _ => 0.35 })
            yield return "too hard";
        if (Beat == Beat.Ordinary && AtRow.Won > 0.9)
            yield return "too easy";
        if (Level.Rescue is not null && Level.Row.LimitedTime < Level.Part.TotalTiles * SecondsPerTile)
            yield return "too little time";
    }
}
