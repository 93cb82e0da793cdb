namespace Muster.Engine;

public sealed partial class Entity
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _anchor;

    // World values are worked out when read, so moving a parent costs nothing for the descendants nobody looks at.
    private Matrix4x4 _matrix = Matrix4x4.Identity;
    private Quaternion _rotation = Quaternion.Identity;
    private bool _stale;
    private bool _hasFreshChild;

    /// <summary>From the parent's origin; for an interface element, from its anchor.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Angles.Euler(value);
    }

    /// <summary>In the world; for an interface element, in <see cref="Screen"/> pixels.</summary>
    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent!.ToLocal(value) - _anchor;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(Parent!.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Angles.Euler(value);
    }

    /// <summary>
    /// The product of the scales down the tree, which ignores the shear of a turned child under an uneven parent.
    /// </summary>
    public Vector3 Scale
    {
        get => Parent is null ? _localScale : _localScale * Parent.Scale;
        set => LocalScale = Divide(value, Parent!.Scale);
    }

    public Vector3 Right => Vector3.UnitX.RotatedBy(Rotation);

    public Vector3 Up => Vector3.UnitY.RotatedBy(Rotation);

    public Vector3 Forward => Vector3.UnitZ.RotatedBy(Rotation);

    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            RefreshPose();
            return ref _matrix;
        }
    }

    internal Vector3 Anchor
    {
        set
        {
            _anchor = value;
            InvalidatePose();
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        if (Parent is null)
            return worldPoint;
        var offset = Parent.ToLocal(worldPoint) - _anchor - _localPosition;
        return Divide(offset.RotatedBy(Quaternion.Conjugate(_localRotation)), _localScale);
    }

    /// <summary>Turns the forward axis toward a point of the world.</summary>
    public void Face(Vector3 point)
    {
        if (point != Position)
            Rotation = Angles.Facing(point - Position);
    }

    // Things pop up from scale zero; their children must not turn to NaN meanwhile.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void InvalidatePose()
    {
        if (_stale)
            return;
        _stale = true;
        if (!_hasFreshChild)
            return;
        _hasFreshChild = false;
        foreach (var child in Children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!_stale)
            return;
        _matrix = Matrices.Compose(_localPosition + _anchor, _localRotation, _localScale) * Parent!.Matrix;
        _rotation = Parent._rotation * _localRotation;
        (_stale, Parent._hasFreshChild) = (false, true);
    }
}
