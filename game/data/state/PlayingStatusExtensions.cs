namespace Plomby.Game.Data;

/// <summary>Questions about the status of a level, a task or a reward slot.</summary>
public static class PlayingStatusExtensions
{
    /// <summary>Whether it is done, with its reward taken or not.</summary>
    public static bool IsFinished(this EnumPlayingStatus status) =>
        status is EnumPlayingStatus.PlayingFinished or EnumPlayingStatus.PlayingRewarded;

    public static bool IsRewarded(this EnumPlayingStatus status) => status == EnumPlayingStatus.PlayingRewarded;
}
