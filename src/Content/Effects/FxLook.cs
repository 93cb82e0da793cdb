namespace Muster.Content;

/// <summary>A particle effect, ready to be put on an entity or built as one of its own.</summary>
public sealed class FxLook(string name, params ParticleStyle[] styles)
{
    /// <summary>For how long its streams run; without it, until they are stopped.</summary>
    public float? Duration { get; init; }

    /// <summary>An entity that plays the effect whenever it is shown.</summary>
    public Template<ParticleEmitter> Template => field ??= new(name, entity => AddTo(entity, playOnShow: true));

    public ParticleEmitter AddTo(Entity entity, bool playOnShow = false) =>
        entity.Add(new ParticleEmitter(styles) { PlayOnShow = playOnShow, Duration = Duration });

    /// <summary>Puts it on a new child.</summary>
    public ParticleEmitter AddUnder(Entity parent, Vector3 position = default, bool playOnShow = false) =>
        AddTo(parent.AddChild(name, position), playOnShow);
}
