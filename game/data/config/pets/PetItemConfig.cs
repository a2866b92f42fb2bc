namespace Plomby.Game.Data.Config;

/// <summary>A row of "pet_config": one pet.</summary>
public sealed class PetItemConfig
{
    public int Id { get; set; }
    public int PetId { get; set; }
    public int FromEggId { get; set; }

    /// <summary>Past this level the egg hatches without waiting.</summary>
    public int LevelForceBorn { get; set; }

    public int FoodNeed { get; set; }
    public int LoveEnergy { get; set; }

    /// <summary>The love energy that fills the pet's box.</summary>
    public int TreasureBoxNeedLove { get; set; }

    public List<ItemWeight> DropIds { get; set; } = [];
    public int SkillId { get; set; }
    public string Image1 { get; set; } = "";

    /// <summary>Days after which the box's claims renew.</summary>
    public int TreasureBoxFlushTime { get; set; }

    public int TreasureBoxMaxClaimCount { get; set; }

    /// <summary>In hours.</summary>
    public float HatchTime { get; set; }
}
