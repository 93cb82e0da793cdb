namespace Muster.Engine;

/// <summary>
/// Plays the states of a set on two layers; layer 1 overrides the joints its clip moves. It only keeps time: a
/// <see cref="Figure"/> works out the pose when it is drawn, so a crowd costs little to step. Entities can be posed by it too.
/// </summary>
public sealed class Animator(AnimationSet set) : Component
{
    private const float AutomaticFade = 0.15f;

    private readonly AnimationLayer[] _layers = new AnimationLayer[2];
    private (string Name, float Value)[] _parameters = [];
    private Binding[] _bindings = [];

    /// <summary>A clip passed one of its signals.</summary>
    public event Action<string>? Signaled;

    public event Action<string>? StateEntered;

    public AnimationSet Set => set;

    public float Speed { get; set; } = 1;

    public bool InRealTime { get; set; }

    public string? StateOn(int layer) => _layers[layer].Clip?.Name;

    public float GetFloat(string parameter) => IndexOf(parameter) is var index and >= 0 ? _parameters[index].Value : 0;

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetFloat(string parameter, float value)
    {
        if (GetFloat(parameter) == value)
            return;
        if (IndexOf(parameter) is var index and >= 0)
            _parameters[index].Value = value;
        else
            _parameters = [.. _parameters, (parameter, value)];
        Rest(AutomaticFade);
    }

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Starts a state from its beginning, fading in over some seconds.</summary>
    public void Play(string state, int layer = 0, float fadeSeconds = 0) => Enter(layer, Clip(state), fadeSeconds);

    /// <summary>Starts a state, fading in over a share of its length.</summary>
    public void CrossFade(string state, float share, int layer = 0) => Play(state, layer, share * Clip(state).Length);

    /// <summary>Clears the parameters and the layers, and takes up the resting state.</summary>
    public void Reset()
    {
        foreach (ref var parameter in _parameters.AsSpan())
            parameter.Value = 0;
        Array.Clear(_layers);
        Rest(0);
        PoseEntities();
    }

    /// <summary>Lets a joint's tracks move an entity, from the local pose it has now.</summary>
    public Animator Bind(string joint, Entity entity)
    {
        _bindings = [.. _bindings, new Binding(joint, entity, entity.LocalPosition, entity.LocalRotation, entity.LocalScale)];
        return this;
    }

    public JointPose Sample(string joint) => _layers[1].Over(_layers[0].Over(JointPose.Rest, joint), joint);

    protected internal override void OnCreate()
    {
        if (_layers[0].Clip is null)
            Rest(0);
    }

    protected internal override void OnStep()
    {
        float delta = (InRealTime ? Clock.Step : Clock.Delta) * Speed;
        for (int layer = 0; layer < _layers.Length; layer++)
            Advance(layer, delta);
        PoseEntities();
    }

    private AnimationClip Clip(string state) =>
        set.Clips.GetValueOrDefault(state) ?? throw new KeyNotFoundException($"{Entity} has no animation state \"{state}\".");

    private int IndexOf(string parameter)
    {
        int index = _parameters.Length - 1;
        while (index >= 0 && _parameters[index].Name != parameter)
            index--;
        return index;
    }

    private void Rest(float fadeSeconds)
    {
        if (set.Resting?.Invoke(this) is not { } state || state == StateOn(0))
            return;

        // Each starts at a point of its own, or a crowd would march in step. Not where signals could make looks matter.
        var clip = Clip(state);
        Enter(0, clip, fadeSeconds, clip is { End: ClipEnd.Loop, Signals.Count: 0 } ? Dice.Cosmetic.Between(0, clip.Length) : 0);
    }

    private void Enter(int layer, AnimationClip clip, float fadeSeconds, float startAt = 0)
    {
        _layers[layer].Switch(clip, fadeSeconds, startAt);
        StateEntered?.Invoke(clip.Name);
    }

    private void Advance(int index, float delta)
    {
        ref var layer = ref _layers[index];
        float before = layer.Time;
        layer.Advance(delta);
        if (layer.Clip is not { } clip)
            return;

        float after = layer.Time;
        if (after >= clip.Length && clip.End == ClipEnd.Loop)
        {
            layer.Rewind(clip.Length);
        }
        else if (after > clip.Length && clip.End == ClipEnd.Release)
        {
            if (index == 0)
                Rest(AutomaticFade);
            if (layer.Clip == clip)
                layer.Switch(null, AutomaticFade);
        }

        foreach (var (at, signal) in clip.Signals)
        {
            float time = at * clip.Length;
            if ((before <= time && time < after) || (clip.End == ClipEnd.Loop && time < after - clip.Length))
                Signaled?.Invoke(signal);
        }
    }

    private void PoseEntities()
    {
        foreach (var (joint, entity, position, rotation, scale) in _bindings)
        {
            var pose = Sample(joint);
            (entity.LocalPosition, entity.LocalRotation, entity.LocalScale) =
                (position + pose.Offset, rotation * Angles.Euler(pose.Euler), scale * pose.Scale);
        }
    }

    private readonly record struct Binding(string Joint, Entity Entity, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
