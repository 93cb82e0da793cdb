namespace Muster.Content;

public enum ShotKind
{
    Simple,
    Thunder,
    MagicBall,
    Rocket,
}

/// <summary>What flies, pointing along z, and what is seen where it hits. A thunder bolt has no mesh: it is all trail.</summary>
public sealed record ShotLook(ShotKind Kind, Mesh? Mesh, FxLook? Trail, FxLook Impact)
{
    /// <summary>From the projectile to where it is drawn.</summary>
    public Vector3 Offset { get; init; }

    public Entity AddDisplay(Entity projectile)
    {
        var display = projectile.AddChild("Display", Offset);
        if (Mesh is not null)
            display.Add(new Model(Mesh));
        Trail?.AddTo(display, playOnShow: true);
        return display;
    }

    /// <summary>Adds a hidden child that plays the impact whenever it is shown.</summary>
    public Entity AddImpact(Entity projectile)
    {
        var impact = projectile.AddChild("Impact", Offset);
        impact.Active = false;
        Impact.AddTo(impact, playOnShow: true);
        return impact;
    }
}
