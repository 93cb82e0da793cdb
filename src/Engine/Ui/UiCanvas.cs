namespace Muster.Engine;

/// <summary>
/// The root of a tree of interface elements, which covers the screen. Put it on an entity at the top of the scene.
/// </summary>
public sealed class UiCanvas : UiElement
{
    /// <summary>A canvas of higher order lies on top.</summary>
    public int Order
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!IsLive)
                return;
            Register(false);
            Register(true);
        }
    }

    /// <summary>While it is shown, no canvas below it and nothing in the game gets any input.</summary>
    public bool IsModal { get; set; }

    /// <summary>
    /// The size its elements were laid out for. A new one counts from the next time <see cref="Match"/> is set.
    /// </summary>
    public Vector2 Reference { get; set; }

    /// <summary>From 0, scaled to fit the screen's width, to 1, scaled to fit its height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            var ratio = Screen.Size / Reference;
            float scale = MathF.Pow(ratio.X, 1 - value) * MathF.Pow(ratio.Y, value);
            Entity.LocalScale = new Vector3(scale);
            UiBox.On(Entity, Anchors.Center, Screen.Size / 2, Screen.Size / scale);
        }
    }

    public static UiCanvas On(Entity entity, int order, Vector2? reference = null)
    {
        var canvas = entity.Add(new UiCanvas { Order = order, Reference = reference ?? Screen.Size });
        canvas.Match = 0;
        return canvas;
    }

    private protected override void Register(bool live) => World.Current.Ui.Set(this, live);
}
