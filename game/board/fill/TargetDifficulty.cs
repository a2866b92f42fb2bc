namespace Plomby.Game.Board.Fill;

/// <summary>Bends a level's configured difficulty to the player.</summary>
public static class TargetDifficulty
{
    /// <summary>A win/lose value nearer to zero than this changes nothing.</summary>
    private const float NeutralBand = 10;

    private const float RaisePerPoint = 0.1f;
    private const float MostRaise = 0.5f;
    private const float ReliefPerPoint = 0.05f;
    private const float ReliefFloor = 1;

    /// <summary>A winning streak (a negative value) brings one more type and a higher target; a struggle, the reverse.</summary>
    public static (float Target, int ExtraTypes) ByWinValue(float target, float winValue) => winValue switch
    {
        <= -NeutralBand => (target + Math.Min(MostRaise, -(winValue + NeutralBand) * RaisePerPoint), 1),
        >= NeutralBand when target < ReliefFloor => (target, -1),
        >= NeutralBand => (Math.Max(ReliefFloor, target - (winValue - NeutralBand) * ReliefPerPoint), -1),
        _ => (target, 0),
    };

    /// <summary>Lowers the target as the difficulty service advises, within the bounds that the tables set.</summary>
    public static float ByAdvice(float target, float lowerBy, GameCommonConfig common, GameLevelConfigBase level)
    {
        var lowest = Math.Max(target * (1 - common.MinPercentAI), level.MinDiffAI);
        var highest = Math.Min(target * (1 + common.MaxPercentAI), level.MaxDiffAI);
        var advised = target - lowerBy;
        return Math.Max(0, advised < lowest ? lowest : Math.Min(advised, highest));
    }
}
