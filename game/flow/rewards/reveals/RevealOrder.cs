namespace Plomby.Game.Flow.Rewards.Reveals;

/// <summary>The sorting orders of a reveal's parts, back to front. Windows and rewards have the layer's own.</summary>
internal static class RevealOrder
{
    public const int Dimmer = 6;
    public const int Glow = 7;
    public const int BehindReward = AnimationLayerTemplate.Order - 1;
    public const int Burst = AnimationLayerTemplate.Order + 1;
    public const int Count = 14;
}
