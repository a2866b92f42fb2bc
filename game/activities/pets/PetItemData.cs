namespace Plomby.Game.Activities.Pets;

/// <summary>What the pet screens show of one pet, owned or not.</summary>
public sealed class PetItemData
{
    public long EndHatchingTime { get; set; }
    public int PetId { get; set; } = GoodsIDs.InvalidId;
    public int FromEggId { get; set; } = GoodsIDs.InvalidId;

    /// <summary>Null for a pet that the player does not own.</summary>
    public PetTreasureData? TreasureData { get; set; }

    public bool IsBattlePet { get; set; }
    public bool IsUnlocked { get; set; }

    /// <summary>The level that rewards the pet's egg; -1 when none does, 0 while the egg is hatching.</summary>
    public int UnlockLevel { get; set; }

    /// <summary>The text key of the pet's name.</summary>
    public string? LocalName { get; set; }

    public bool HasRedDot { get; set; }
}
