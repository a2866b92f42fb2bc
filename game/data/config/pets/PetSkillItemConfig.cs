namespace Plomby.Game.Data.Config;

/// <summary>A row of "pet_skillconfig": the progress in a level that triggers a pet's skill.</summary>
public sealed class PetSkillItemConfig
{
    public int SkillId { get; set; }
    public int SkillType { get; set; }
    public int SkillNeed { get; set; }
}
