/*
 * Makes a label grow, rise and fade away, then removes its text component.
 */
namespace Plomby.Game.Flow.Rewards.Collection;

/// <summary>The "+25" that rises from where goods set out.</summary>
internal static class RisingAmount
{
    private const float StartSeconds = 0.3f;

    public static Tween Play(RichText text, Vector2 start, long amount)
    {
        var node = text.Node;
        (text.Text, text.Alpha) = ($"+{amount}", 0);
        (node.Scale, node.WorldPosition, node.Active) = (Vector2.Zero, start, true);
        // Must come before the new sequence, which it would otherwise stop as well.
        node.KillTweens();

        var y = node.LocalPosition.Y;
        // Grows until 0.3, climbs 100 until 1.3, then 50 more while fading until 1.8, all after
        // StartSeconds.
        return node.Sequence()
            .Append(node.ScaleTo(1, 0.3f))
            .Append(node.MoveYTo(y + 100, 1).Linear())
            .Append(node.MoveYTo(y + 150, 0.5f).Linear())
            .Join(text.FadeTo(0, 0.5f))
            .Insert(0, text.FadeTo(1, 0.8f))
            .Delayed(StartSeconds)
            .Then(text.DestroyComponent);
    }
}
