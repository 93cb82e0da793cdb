/*
 * Holds the state of one thrown particle: the constructor draws its random values once, Advance
 * moves it on, and Color and Placement derive its looks from its age. It is a struct that changes
 * itself, so Advance must be called on the stored element by reference, as ParticleEmitter does.
 */
namespace Muster.Engine;

public struct Particle
{
    private readonly float _life;
    private readonly float _size;
    private readonly float _gravity;
    private readonly Rgba _color;
    private readonly Vector3 _spinAxis;
    private readonly Quaternion _rotation;
    private Vector3 _velocity;
    private float _age;

    internal Particle(ParticleStyle style, Entity emitter)
    {
        var dice = Dice.Cosmetic;
        bool flat = style.Sprite is not null;
        var direction = (dice.Direction() * style.Spread * new Vector3(1, 1, flat ? 0 : 1)).Unit();
        (Style, IsAttached) = (style, style.Attached || flat);
        // Unattached particles take on the emitter's frame once, at birth; attached ones stay in
        // its space and get its matrix when drawn.
        var frame = IsAttached ? Matrix4x4.Identity : emitter.Matrix;
        float scale = frame.Y.Length();

        Position = Vector3.Transform(style.Origin + direction * style.Radius, frame);
        _velocity = Vector3.TransformNormal(direction * dice.Between(style.Speed.Min, style.Speed.Max) + style.Drift, frame);
        _life = dice.Between(style.Life.Min, style.Life.Max);
        _size = dice.Between(style.Size.Min, style.Size.Max) * scale;
        _gravity = style.Gravity * scale;
        _color = dice.Pick(style.Colors);
        _spinAxis = flat ? new Vector3(0, 0, dice.Chance(0.5f) ? 1 : -1) : dice.Direction();
        _rotation = IsAttached ? Quaternion.Identity : emitter.Rotation;
    }

    public ParticleStyle Style { get; }

    /// <summary>Its placement is in the emitter's space, not the world's.</summary>
    public bool IsAttached { get; }

    public Vector3 Position { get; private set; }

    public readonly Rgba Color => Rgba.Lerp(_color, Style.EndColor ?? _color, _age / _life);

    /// <summary>
    /// Adding the random life to the age gives particles different starting angles: at Spin 360, a
    /// life of 0.5 starts at 180 degrees.
    /// </summary>
    public readonly Matrix4x4 Placement => Matrices.Compose(
        Position,
        _rotation * Quaternion.CreateFromAxisAngle(_spinAxis, Style.Spin * Scalar.DegreesToRadians * (_age + _life)),
        new Vector3(_size * float.Lerp(1, Style.EndSize, Style.SizeEase.At(_age / _life))));

    /// <returns>Whether it lives on.</returns>
    internal bool Advance(float delta)
    {
        // The floor of 0 makes strong drag stop a particle in a long step instead of throwing it
        // backward.
        _velocity = (_velocity - Vector3.UnitY * _gravity * delta) * MathF.Max(0, 1 - Style.Drag * delta);
        Position += _velocity * delta;
        _age += delta;
        return _age < _life;
    }
}
