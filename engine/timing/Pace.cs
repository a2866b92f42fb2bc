namespace Plomby.Engine.Timing;

/// <summary>
/// How often a component's update hooks run: every step, or on a slower beat for motions that only make a screen breathe.
/// All components of one pace run on the same steps, so a screen where nothing else moves is drawn only on those.
/// </summary>
/// <remarks>The value is the number of steps from one beat to the next; each divides the slowest.</remarks>
public enum Pace
{
    EveryStep = 1,

    /// <summary>Fifteen times a second: bobbing, swaying, blinking, pulsing, bubbles.</summary>
    Breathing = 4,

    /// <summary>
    /// Five times a second: large things that move a few units a second, such as clouds, about a pixel from beat to beat.
    /// </summary>
    Drifting = 12,
}
