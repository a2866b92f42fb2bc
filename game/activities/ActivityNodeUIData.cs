namespace Plomby.Game.Activities;

/// <summary>What an activity's icon in the lobby shows.</summary>
/// <param name="EndUpdateTime">The date-time value at which the period ends; for a weekly activity, the days left.</param>
/// <param name="IsFinishedInLife">Whether the period has nothing more to offer, which hides the icon.</param>
/// <param name="ExtraData">The level span of the first win of the day; 0 for the others.</param>
public record struct ActivityNodeUIData(
    bool IsUnlock, int RequireLevel, long EndUpdateTime, bool HasRedDot, bool IsFinishedInLife, int ExtraData);
