namespace Muster.Engine;

/// <summary>A value at a share of a clip's length, and the ease of the way there.</summary>
public readonly record struct Key(float At, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float At, float X, float Y, float Z) key) =>
        new(key.At, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Key((float At, float X, float Y, float Z, Ease Ease) key) =>
        new(key.At, new Vector3(key.X, key.Y, key.Z), key.Ease);
}

public enum ClipEnd
{
    Loop,

    /// <summary>Stays in its last pose.</summary>
    Hold,

    /// <summary>Fades back into the layer below, or on the base layer into the resting state.</summary>
    Release,
}

/// <summary>
/// The motion of one state:
/// <c>new AnimationClip("Nod", 1, ClipEnd.Loop).Turn("head", (0, 0, 0, 0), (0.5f, 20, 0, 0), (1, 0, 0, 0))</c>.
/// </summary>
public sealed class AnimationClip(string name, float length, ClipEnd end)
{
    private readonly Dictionary<string, Track> _tracks = [];

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public ClipEnd End => end;

    public List<(float At, string Name)> Signals { get; } = [];

    public IEnumerable<string> Joints => _tracks.Keys;

    public AnimationClip Move(string joint, params Key[] keys) => With(joint, track => track with { Offset = keys });

    public AnimationClip Turn(string joint, params Key[] keys) => With(joint, track => track with { Euler = keys });

    public AnimationClip Scale(string joint, params Key[] keys) => With(joint, track => track with { Scale = keys });

    /// <summary>Raises <see cref="Animator.Signaled"/> at a share of the length.</summary>
    public AnimationClip Signal(float at, string signal)
    {
        Signals.Add((at, signal));
        return this;
    }

    /// <summary>The joint's pose at a time, or none when this clip leaves the joint alone.</summary>
    public JointPose? Sample(string joint, float seconds)
    {
        if (!_tracks.TryGetValue(joint, out var track))
            return null;
        float at = end == ClipEnd.Loop ? seconds / length % 1 : seconds / length;
        return new JointPose(
            Sample(track.Offset, at, default), Sample(track.Euler, at, default), Sample(track.Scale, at, Vector3.One));
    }

    private static Vector3 Sample(Key[]? keys, float at, Vector3 rest)
    {
        if (keys is null)
            return rest;
        for (int i = 1; i < keys.Length; i++)
        {
            if (at >= keys[i].At)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            return Vector3.Lerp(from.Value, to.Value, to.Ease.At((at - from.At) / (to.At - from.At)));
        }

        return keys[^1].Value;
    }

    private AnimationClip With(string joint, Func<Track, Track> change)
    {
        _tracks[joint] = change(_tracks.GetValueOrDefault(joint));
        return this;
    }

    private readonly record struct Track(Key[]? Offset, Key[]? Euler, Key[]? Scale);
}
