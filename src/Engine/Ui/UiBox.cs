namespace Muster.Engine;

/// <summary>
/// The rectangle of an interface element, centred on its entity. The entity's local position is the offset from the anchor,
/// with y up, and its world position is in screen pixels, so the ordinary tweens move, turn and scale the interface too.
/// </summary>
public sealed class UiBox : Component
{
    public Anchors Anchors
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    } = Anchors.Center;

    /// <summary>
    /// Added to the span of the anchors: the size itself for a point anchor, a negative margin for a stretched one.
    /// </summary>
    public Vector2 Extent
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    public Vector2 Size { get; private set; }

    /// <summary>From the anchor to the box's centre.</summary>
    public Vector2 Offset
    {
        get => Entity.LocalPosition.XY();
        set => Entity.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The upright rectangle that it covers on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            ref readonly var matrix = ref Entity.Matrix;
            var half = (Vector2.Abs(matrix.X.AsVector2()) * Size.X + Vector2.Abs(matrix.Y.AsVector2()) * Size.Y) / 2;
            return Rect.Between(matrix.Translation.XY() - half, matrix.Translation.XY() + half);
        }
    }

    /// <summary>Gives an entity a box, or changes the one it has.</summary>
    public static UiBox On(Entity entity, Anchors anchors, Vector2 offset = default, Vector2 extent = default)
    {
        var box = entity.Get<UiBox>() ?? entity.Add<UiBox>();
        (box.Anchors, box.Extent, box.Offset) = (anchors, extent, offset);
        return box;
    }

    /// <summary>Makes it cover its parent exactly.</summary>
    public void Stretch() => On(Entity, Anchors.Fill);

    public bool Contains(Vector2 screenPoint) => Entity.Scale.X * Entity.Scale.Y != 0
        && Rect.Between(-Size / 2, Size / 2).Contains(Entity.ToLocal(new Vector3(screenPoint, 0)).XY());

    internal void Arrange()
    {
        if (Entity is null)
            return;
        var parentSize = Entity.Parent?.Get<UiBox>()?.Size ?? default;
        Entity.Anchor = new Vector3(((Anchors.Min + Anchors.Max) / 2 - new Vector2(0.5f)) * parentSize, 0);
        var size = (Anchors.Max - Anchors.Min) * parentSize + Extent;
        if (size == Size)
            return;
        Size = size;
        foreach (var child in Entity.Children)
            child.Get<UiBox>()?.Arrange();
    }

    protected internal override void OnCreate() => Arrange();
}
