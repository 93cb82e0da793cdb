using System.Runtime.InteropServices;

namespace Muster.Engine;

/// <summary>An effect made of one or more styles of particle. Hiding it stops it and takes its particles away.</summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Visual
{
    // Most effects are made for one shot; handing their storage on keeps a battle from churning memory.
    private static readonly Stack<List<Particle>> Spare = [];

    private List<Particle>? _particles;
    private float _time;
    private bool _emitting;
    private bool _due;

    static ParticleEmitter() => Statics.OnReset(Spare.Clear);

    /// <summary>Plays at its first step after being shown, so that whoever showed it can still move and scale it.</summary>
    public bool PlayOnShow { get; init; }

    /// <summary>For how long the styles with a rate emit; without it, until <see cref="Stop"/>.</summary>
    public float? Duration { get; init; }

    public bool IsPlaying => _due || _emitting || Particles.Length > 0;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Play()
    {
        (_time, _emitting, _due) = (0, false, false);
        foreach (var style in styles)
        {
            Emit(style, style.Burst);
            _emitting |= style.Rate > 0;
        }
    }

    /// <summary>Emits no more; what is in the air lives out its time.</summary>
    public void Stop() => _emitting = _due = false;

    public void Clear()
    {
        Stop();
        if (_particles is null)
            return;
        _particles.Clear();
        Spare.Push(_particles);
        _particles = null;
    }

    public override void Draw(IPainter painter)
    {
        foreach (ref readonly var particle in Particles)
        {
            if (particle.Style.Mesh is not { } mesh)
                continue;
            var placement = particle.IsAttached ? particle.Placement * Entity.Matrix : particle.Placement;
            painter.Mesh(mesh, placement, particle.Color * Paint);
        }
    }

    protected internal override void OnShow() => _due = PlayOnShow;

    protected internal override void OnHide() => Clear();

    protected internal override void OnStep()
    {
        if (_due)
            Play();

        var particles = CollectionsMarshal.AsSpan(_particles);
        int alive = 0;
        foreach (ref var particle in particles)
        {
            if (particle.Advance(Clock.Delta))
                particles[alive++] = particle;
        }

        _particles?.RemoveRange(alive, particles.Length - alive);
        if (!IsPlaying)
            Clear();
        if (!_emitting)
            return;

        float before = _time;
        _time += Clock.Delta;
        foreach (var style in styles)
            Emit(style, (int)MathF.Ceiling(_time * style.Rate) - (int)MathF.Ceiling(before * style.Rate));
        _emitting = !(_time >= Duration);
    }

    private void Emit(ParticleStyle style, int count)
    {
        for (int i = 0; i < count; i++)
            (_particles ??= Spare.TryPop(out var spare) ? spare : []).Add(new Particle(style, Entity));
    }
}
