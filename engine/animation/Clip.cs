namespace Plomby.Engine.Animation;

/// <summary>A named piece of keyframe animation over a tree of nodes.</summary>
/// <remarks>
/// A part is a path below the player's node, or just the name of any descendant; "" is that node itself. Moves and angles are
/// added to the pose that the template gave the part, and scales multiply it. Plain values are spread evenly over the clip;
/// <see cref="Key"/>s carry their own times, in seconds.
/// <code>
/// Clip.Loop("swim", 2).Sway("tail", 14, cycles: 2).Bob("body", 6).Blink("eye", at: 1.4f)
/// Clip.Once("bite", 0.5f).MoveX("body", 0, -15, 60, 0).Scale("jaw", (0, 1), (0.3f, 1.4f, Ease.OutBack), (0.5f, 1))
///     .Event("hit", 0.3f)
/// </code>
/// </remarks>
public sealed class Clip
{
    private const float BlinkSeconds = 0.18f;

    private Clip(string name, float length, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loops = loops;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether it loops when the caller does not say.</summary>
    public bool Loops { get; }

    /// <summary>How often its pose changes: a clip that only makes the screen breathe need not do so every step.</summary>
    public Pace Pace { get; private set; } = Pace.EveryStep;

    internal List<Track> Tracks { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<(string Name, float Time)> Events { get; } = [];

    /// <summary>A clip that plays once and holds its last pose.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds, loops: false);

    /// <summary>A clip that repeats; its curves flow from their last key into their first.</summary>
    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>Marks the clip as one that only makes the screen breathe.</summary>
    public Clip Paced(Pace pace = Pace.Breathing)
    {
        Pace = pace;
        return this;
    }

    public Clip MoveX(string part, params Key[] keys) => Add(part, Channel.X, keys);

    public Clip MoveX(string part, params float[] values) => MoveX(part, Curve.Spread(values, Length));

    public Clip MoveY(string part, params Key[] keys) => Add(part, Channel.Y, keys);

    public Clip MoveY(string part, params float[] values) => MoveY(part, Curve.Spread(values, Length));

    /// <summary>Degrees about z, counter-clockwise.</summary>
    public Clip Rotate(string part, params Key[] keys) => Add(part, Channel.Rotation, keys);

    public Clip Rotate(string part, params float[] values) => Rotate(part, Curve.Spread(values, Length));

    /// <summary>Degrees about y: 180 is a mirror.</summary>
    public Clip Turn(string part, params Key[] keys) => Add(part, Channel.Turn, keys);

    public Clip Turn(string part, params float[] values) => Turn(part, Curve.Spread(values, Length));

    public Clip Scale(string part, params Key[] keys) => Add(part, Channel.ScaleX, keys).Add(part, Channel.ScaleY, keys);

    public Clip Scale(string part, params float[] values) => Scale(part, Curve.Spread(values, Length));

    public Clip ScaleX(string part, params Key[] keys) => Add(part, Channel.ScaleX, keys);

    public Clip ScaleX(string part, params float[] values) => ScaleX(part, Curve.Spread(values, Length));

    public Clip ScaleY(string part, params Key[] keys) => Add(part, Channel.ScaleY, keys);

    public Clip ScaleY(string part, params float[] values) => ScaleY(part, Curve.Spread(values, Length));

    /// <summary>The alpha of the part with everything under it.</summary>
    public Clip Fade(string part, params Key[] keys) => Add(part, Channel.Alpha, keys);

    public Clip Fade(string part, params float[] values) => Fade(part, Curve.Spread(values, Length));

    /// <summary>Swings a part to either side. A <paramref name="lag"/>, in cycles, makes it trail behind other parts.</summary>
    public Clip Sway(string part, float degrees, int cycles = 1, float lag = 0) =>
        Add(part, Channel.Rotation, time => degrees * Wave(time, cycles, lag));

    /// <summary>Floats a part up and down.</summary>
    public Clip Bob(string part, float distance, int cycles = 1, float lag = 0) =>
        Add(part, Channel.Y, time => distance * Wave(time, cycles, lag));

    /// <summary>Swells and shrinks a part by a share of its size.</summary>
    public Clip Pulse(string part, float share, int cycles = 1, float lag = 0) =>
        Add(part, Channel.ScaleX, time => 1 + share * Wave(time, cycles, lag))
            .Add(part, Channel.ScaleY, time => 1 + share * Wave(time, cycles, lag));

    /// <summary>Like a pulse, but the part grows wide as it grows flat.</summary>
    public Clip Squash(string part, float share, int cycles = 1, float lag = 0) =>
        Add(part, Channel.ScaleX, time => 1 + share * Wave(time, cycles, lag))
            .Add(part, Channel.ScaleY, time => 1 - share * Wave(time, cycles, lag));

    /// <summary>Turns a part round at an even pace.</summary>
    public Clip Spin(string part, float turns = 1) => Add(part, Channel.Rotation, time => 360 * turns * time / Length);

    /// <summary>Shuts an eye for a moment.</summary>
    public Clip Blink(string part, float at) => ScaleY(part, (at, 1), (at + BlinkSeconds / 2, 0.1f), (at + BlinkSeconds, 1));

    /// <summary>Shows a part between two times and hides it outside them.</summary>
    public Clip Show(string part, float from = 0, float until = float.PositiveInfinity) =>
        Add(part, Channel.Shown, time => time >= from && time < until ? 1 : 0);

    public Clip Hide(string part, float from = 0) => Show(part, 0, until: from);

    /// <summary>Raises <see cref="ClipPlayer.EventRaised"/> whenever the time is passed.</summary>
    public Clip Event(string name, float at)
    {
        at = Math.Clamp(at, 0, Length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= at) + 1, (name, at));
        return this;
    }

    private float Wave(float time, int cycles, float lag) => MathF.Sin(MathF.Tau * (cycles * time / Length - lag));

    private Clip Add(string part, Channel channel, Key[] keys)
    {
        var joinsEnds = Loops && keys is [{ Time: 0 }, .., var last] && last.Time == Length;
        return Add(part, channel, new Curve(keys, joinsEnds, repeats: false).Evaluate);
    }

    /// <summary>A second track for the same channel is laid over the first.</summary>
    private Clip Add(string part, Channel channel, Func<float, float> valueAt)
    {
        var index = Tracks.FindIndex(track => track.Part == part && track.Channel == channel);
        if (index < 0)
        {
            Tracks.Add(new Track(part, channel, valueAt));
        }
        else
        {
            var first = Tracks[index].ValueAt;
            Tracks[index] = new Track(part, channel, time => channel.Combine(first(time), valueAt(time)));
        }

        return this;
    }
}
