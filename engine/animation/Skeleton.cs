namespace Plomby.Engine.Animation;

/// <summary>A figure made of the pictures below its node. Its clips melt into each other; it is tinted as a whole.</summary>
public sealed class Skeleton : ClipPlayer
{
    private readonly Dictionary<Image, Color> _ownColors = [];
    private Color _tint = Color.White;

    /// <summary>Multiplies the colour of every part. Its alpha is the node's.</summary>
    public Color Color
    {
        get => _tint with { A = Node.Alpha };
        set
        {
            _tint = value with { A = 1 };
            Node.Alpha = value.A;
            Tint(Node);
        }
    }

    private protected override float BlendSeconds => 0.12f;

    public Motion FadeTo(float alpha, float seconds) =>
        GraphicTweens.Of(this, seconds, () => Node.Alpha, value => Node.Alpha = value, alpha, float.Lerp);

    public Motion ColorTo(Color color, float seconds) =>
        GraphicTweens.Of(this, seconds, () => Color, value => Color = value, color, Color.Lerp);

    /// <summary>Kills the skeleton's fades and colour changes.</summary>
    public void KillTweens(bool complete = false) => GraphicTweens.KillTweensOf(this, complete);

    protected override void OnEnable()
    {
        if (AutoPlay is not null && Current is null)
            Play(AutoPlay);
    }

    private void Tint(Node part)
    {
        if (part.GetComponent<Image>() is { } image)
        {
            _ownColors.TryAdd(image, image.Color);
            image.Color = (_ownColors[image] * _tint) with { A = image.Alpha };
        }

        foreach (var child in part.Children)
            Tint(child);
    }
}
