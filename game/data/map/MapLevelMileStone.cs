namespace Plomby.Game.Data;

/// <summary>The stretch of levels from the last chest or rescue to the next.</summary>
public record struct MapLevelMileStone(int MilestoneType, int FishId, int FinishedLevelId, int StartLevel, int EndLevel)
{
    public const int NoneType = 0;
    public const int SaveFishType = 1;
    public const int ChestType = 2;
}
