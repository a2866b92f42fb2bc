namespace Plomby.Game.Shell.Handover;

/// <summary>Whether retrying and reviving a failed level cost a rewarded ad.</summary>
public record struct EnterChallengeGameSceneExtraData(bool PlayAdWhenRetry, bool PlayAdWhenRevive) : IEnterGameExtraData;
