using System.Runtime.InteropServices;

namespace Plomby.Engine.Animation.Particles;

/// <summary>A burst or a stream of particles, tinted by the colour. Hiding the node clears it; showing it starts anew.</summary>
public sealed class ParticleEmitter : Graphic
{
    private readonly List<Particle> _particles = [];
    private Sprite[] _sprites = [];
    private bool _isEmitting;
    private bool _hasBurst;
    private float _time;
    private float _owed;

    public ParticleEmitter() => TakesHits = false;

    public ParticleStyle Style
    {
        get;
        set
        {
            field = value;
            Pace = value.Pace;
            _sprites = [.. value.Sprites.Select(AssetLoader.Sprite).OfType<Sprite>()];
        }
    } = new();

    /// <summary>When false, the emitter waits for <see cref="Play"/>.</summary>
    public bool AutoPlay { get; set; } = true;

    public int Count => _particles.Count;

    public bool IsPlaying => _isEmitting || Count > 0;

    /// <summary>Starts over; particles that are still in flight fly on.</summary>
    public void Play()
    {
        (_isEmitting, _hasBurst, _time, _owed) = (true, false, -Style.Delay, 0);
        for (var warmed = 0f; Style.Prewarm && warmed < Style.Life.Max; warmed += Time.Step)
            Advance(Time.Step);
    }

    /// <summary>Sends out no more; those in flight live out their time.</summary>
    public void Stop() => _isEmitting = false;

    protected internal override void Draw(Painter painter)
    {
        var fromCanvas = default(Matrix3x2);
        if (Style.LeavesTrail && !Matrix3x2.Invert(Node.CanvasMatrix, out fromCanvas))
            return;

        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var origin = Style.LeavesTrail ? Vector2.Transform(particle.EmitterOnCanvas, fromCanvas) : Vector2.Zero;
            particle.Draw(painter, Style, origin, Color);
        }
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    /// <summary>Late, so that a trail sets out from where this step's tweens have put the node.</summary>
    protected override void OnLateUpdate()
    {
        if (IsPlaying && Time.Delta > 0)
            Advance(Time.Delta);
    }

    private void Advance(float seconds)
    {
        if (Count > 0)
            Repaint();

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Advance(Style, seconds);
        _particles.RemoveAll(static particle => particle.IsDead);

        _time += seconds;
        if (_isEmitting && _time > 0)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        for (var i = 0; !_hasBurst && i < Style.Burst; i++)
            Spawn(float.Lerp(Style.Direction.Min, Style.Direction.Max, (i + Rng.Visual.NextSingle()) / Style.Burst));
        _hasBurst = true;

        for (_owed += Style.Rate * seconds; _owed >= 1; _owed--)
            Spawn(Style.Direction.Draw());
        _isEmitting = Style.Rate > 0 && _time < Style.Duration;
    }

    private void Spawn(float direction)
    {
        if (_sprites.Length == 0)
            return;

        _particles.Add(new Particle(Style, Rng.Visual.Pick(_sprites), direction, Node.CanvasPosition));
        Repaint();
    }
}
