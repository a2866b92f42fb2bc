namespace Plomby.Engine.Drawing;

/// <summary>How a sprite covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched as a whole.</summary>
    Simple,

    /// <summary>The sprite's borders keep their size and its middle stretches.</summary>
    Sliced,

    /// <summary>Repeated at its native size, from the lower left corner.</summary>
    Tiled,

    /// <summary>Cut off at <see cref="Image.FillAmount"/>. A sprite with borders is sliced first.</summary>
    Filled,
}
