namespace Plomby.Game.Flow.Results;

/// <summary>Pictures of the three tiles that a revive puts back.</summary>
public sealed class SetReviveTile : Component
{
    public const int Count = 3;

    /// <summary>Fewer than three sprites change nothing.</summary>
    public void SetImage(IReadOnlyList<Sprite> sprites)
    {
        if (sprites.Count < Count)
            return;
        for (var index = 0; index < Count; index++)
            Node.Get<Image>($"ImageRoot/{index}/Image").Sprite = sprites[index];
    }
}
