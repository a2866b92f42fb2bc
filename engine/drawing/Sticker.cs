namespace Plomby.Engine.Drawing;

/// <summary>One sprite of a <see cref="Sprite.Collage"/>. Its centre is measured from the upper left, with y down.</summary>
public readonly record struct Sticker(Sprite Sprite, Vector2 Centre, float Width)
{
    public bool Mirrored { get; init; }

    /// <summary>Clockwise, before any mirroring.</summary>
    public float Degrees { get; init; }
}
