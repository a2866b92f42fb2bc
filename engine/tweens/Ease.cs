namespace Plomby.Engine.Tweens;

/// <summary>How a motion spreads over its time: "in" starts slowly, "out" ends slowly.</summary>
public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,

    /// <summary>Backs away a little before it leaves.</summary>
    InBack,

    /// <summary>Overshoots a little before it settles.</summary>
    OutBack,

    /// <summary>Holds the start value and jumps at the very end.</summary>
    Step,
}
