/*
 * Advances the node's rotation by speed times elapsed time, so the turning rate does not depend on
 * frame length.
 */
namespace Plomby.Game.Kit.Idle;

/// <summary>Turns its node steadily.</summary>
public sealed class Spin : Component
{
    public Spin() => Pace = Pace.Breathing;

    public float DegreesPerSecond { get; set; }

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + DegreesPerSecond * Time.Delta) % 360;
}
