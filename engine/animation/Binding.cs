namespace Plomby.Engine.Animation;

/// <summary>A player's hold on one channel of one node: it returns to the value at rest when no track drives it.</summary>
internal sealed class Binding(Node node, Channel channel)
{
    private const float Tolerance = 0.002f;

    private float _rest = channel.Read(node);
    private float _written = channel.Read(node);
    private float _blendFrom = channel.Read(node);

    public Node Node => node;

    public Channel Channel => channel;

    public Track? Track { get; set; }

    /// <summary>Lets go of the track; the next one blends in from the present value.</summary>
    public void Release()
    {
        Track = null;
        if (!node.IsDestroyed)
            _blendFrom = channel.Read(node);
    }

    public void Pose(float time, float blend)
    {
        if (node.IsDestroyed)
            return;

        // What somebody else has set meanwhile is the new pose at rest, so clips and game code can share a node.
        var present = channel.Read(node);
        if (Math.Abs(present - _written) > Tolerance)
            _rest = _blendFrom = present;

        var value = Track is null ? _rest : channel.Combine(_rest, Track.ValueAt(time));
        if (blend < 1 && !channel.IsSwitch)
        {
            var gap = _blendFrom - value;
            value += (1 - blend) * (channel.IsAngle ? MathF.IEEERemainder(gap, 360) : gap);
        }

        channel.Write(node, value);
        _written = channel.Read(node);
    }
}
