namespace Muster.Content;

/// <summary>A runner's gun, pointing along z, and its bullet.</summary>
public sealed record GunLook(Mesh Held, Mesh Showpiece, ShotLook Bullet)
{
    /// <summary>
    /// A gun's entity, from which its bullets start too, rides above the runner's head; this leads down to the hands.
    /// </summary>
    internal static readonly Vector3 ToHands = new(0.6f, -0.95f, 0);

    /// <summary>Shows it in the hands of the runner who carries this entity.</summary>
    public void AddHeld(Entity gun) => gun.AddChild("Model", ToHands).Add(new Model(Held));

    /// <summary>Shows it large, afloat in a ring of light, on an entity that stands on the road.</summary>
    public void AddPickUp(Entity pickUp)
    {
        var model = pickUp.AddChild("Model", new(0, 2, 0));
        (model.LocalScale, model.LocalEuler) = (new Vector3(1.8f), new Vector3(-20, 0, 0));
        model.Add(new Model(Showpiece));
        Fx.MergeHint.AddUnder(pickUp, playOnShow: true).Entity.LocalScale = new Vector3(1.6f);
    }
}
