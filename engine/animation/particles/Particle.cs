/*
 * Draws a particle's random traits once, at birth, and from then on works out its motion and look
 * from age alone. The emitter calls Advance on the stored struct by reference, drops it once
 * IsDead, and calls Draw for those left, so the age share stays below 1 there.
 */
namespace Plomby.Engine.Animation.Particles;

/// <summary>One speck in flight, in its emitter's space.</summary>
internal struct Particle
{
    private const float WobbleRadiansPerSecond = 3.5f;

    private readonly Sprite _sprite;
    private readonly Color _color;
    private readonly float _life;
    private readonly float _size;
    private readonly float _rotation;
    private readonly float _spin;
    private readonly float _wobblePhase;
    private Vector2 _position;
    private Vector2 _velocity;
    private float _age;

    public Particle(ParticleStyle style, Sprite sprite, float direction, Vector2 emitterOnCanvas)
    {
        var random = Rng.Visual;
        var (sin, cos) = float.SinCosPi(direction / 180);
        var heading = new Vector2(cos, sin);
        var place = new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));

        EmitterOnCanvas = emitterOnCanvas;
        _sprite = sprite;
        _color = random.Pick(style.Colors);
        _life = style.Life.Draw();
        _size = style.Size.Draw();
        _rotation = style.Rotation.Draw();
        _spin = style.Spin.Draw();
        _wobblePhase = random.Range(0, MathF.Tau);
        // Radius pushes the start along the heading from a random point of the box: direction 90
        // with radius 10 starts 10 units above it.
        _position = place * style.Area + heading * style.Radius.Draw();
        _velocity = heading * style.Speed.Draw();
    }

    /// <summary>Where the emitter was when the particle was born.</summary>
    public Vector2 EmitterOnCanvas { get; }

    public readonly bool IsDead => _age >= _life;

    public void Advance(ParticleStyle style, float seconds)
    {
        _age += seconds;
        _velocity.Y -= style.Gravity * seconds;
        // Exponential decay makes the loss independent of step length: with drag 2, half a second
        // leaves about 0.37 of the speed, in one step or many.
        _velocity *= MathF.Exp(-style.Drag * seconds);
        _position += _velocity * seconds;
    }

    public readonly void Draw(Painter painter, ParticleStyle style, Vector2 origin, Color tint)
    {
        var share = _age / _life;
        // Dividing by the longer side fits that side to the drawn size: 24 for a 64 by 32 sprite
        // gives 24 by 12.
        var size = _size * (style.SizeOverLife?.Evaluate(share) ?? 1) / Math.Max(_sprite.Size.X, _sprite.Size.Y);
        var color = _color * tint.WithAlpha(tint.A * style.AlphaOverLife.Evaluate(share));
        var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(_rotation + _spin * _age));
        placement.Translation = origin + _position;
        // Must follow the Translation assignment, which overwrites M31. The sway shifts only the
        // drawn x, so it never builds up in the position.
        placement.M31 += style.Wobble * MathF.Sin(_wobblePhase + WobbleRadiansPerSecond * _age);
        painter.DrawSprite(_sprite, Rect.Around(Vector2.Zero, _sprite.Size * size), color, placement);
    }
}
