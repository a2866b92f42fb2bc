namespace Plomby.Game.Data.Config;

/// <summary>A row of "game_difficultyevent": counts that join a level's change list.</summary>
public sealed class DifficultyEvent
{
    public int DifficultyId { get; set; }
    public List<int> OrderCountList { get; set; } = [];
}
