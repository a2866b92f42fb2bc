namespace Plomby.Game.Flow.Rewards.Reveals;

/// <summary>The input of a reveal.</summary>
public class EnterAnimationBaseData;
