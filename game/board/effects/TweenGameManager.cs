namespace Plomby.Game.Board.Effects;

/// <summary>The motions that the parts of a level share.</summary>
public sealed class TweenGameManager : SingletonBehaviour<TweenGameManager>
{
    private Tween? _slotSequence;

    /// <summary>The squash of a landing.</summary>
    public static Tween ReviveScaleAnimation(Node node, Action? completion, float originScale)
    {
        const float step = 0.04f;
        return node.Sequence()
            .Append(node.ScaleTo(originScale * new Vector2(1.1f, 0.9f), step))
            .Append(node.ScaleTo(originScale, step))
            .Append(node.ScaleTo(originScale * new Vector2(0.9f, 1.15f), step))
            .Append(node.ScaleTo(originScale, step))
            .Then(completion);
    }

    /// <summary>Swells for a moment, then shrinks to a third.</summary>
    public static Tween DestroyScaleAnimation(Node node, Action? completion, float originScale) => node.Sequence()
        .Append(node.ScaleTo(1.15f * originScale, 0.05f))
        .Wait(0.05f)
        .Append(node.ScaleTo(0.33f * originScale, 0.1f))
        .Then(completion);

    /// <summary>Warns that the slot is nearly full: two beats and a rest, until it is reset.</summary>
    public void SlotScaleAnimation(Node row)
    {
        ResetSlotScale(row);
        _slotSequence = Node.Sequence().Append(row.ScaleTo(1.1f, 0.25f).Linear().Yoyo(4)).Wait(2).Looped();
    }

    public void ResetSlotScale(Node row)
    {
        _slotSequence?.Kill();
        row.Scale = Vector2.One;
    }
}
