namespace Plomby.Game.Activities.Pets;

/// <summary>A pet's love bar and the treasure boxes of its current cycle.</summary>
public sealed class PetTreasureData
{
    /// <summary>The love collected, of <see cref="All"/> that fill a box.</summary>
    public float CurrentProgress { get; set; }

    public float All { get; set; }

    /// <summary>The goods of a box just earned; set by whoever fed the pet.</summary>
    public List<RewardItemCfg>? GotRewards { get; set; }

    public int CurrentClaimCount { get; set; }
    public int MaxClaimCount { get; set; }
    public bool HasBoxesLeft => CurrentClaimCount < MaxClaimCount;

    /// <summary>When the next cycle starts, as a date-time value.</summary>
    public long NextFlushUpdateTime { get; set; }
}
