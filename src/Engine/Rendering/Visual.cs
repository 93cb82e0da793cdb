namespace Muster.Engine;

/// <summary>Something seen in the world while it is live.</summary>
public abstract class Visual : Component
{
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>1 is the plain look; 2 is a full flash.</summary>
    public float Intensity { get; set; } = 1;

    protected Rgba Paint => Rgba.From(Tint.ToVector() + new Vector4(new Vector3(Intensity - 1), 0));

    /// <summary>Must change nothing: a run is the same with and without a window.</summary>
    public abstract void Draw(IPainter painter);

    private protected override void Register(bool live) => World.Current.Stage.Visuals.Set(this, live);
}
