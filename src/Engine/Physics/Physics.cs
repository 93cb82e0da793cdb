/*
 * Tracks which volumes touch from step to step and tells both entities' components of the changes.
 * Volumes enter and leave through Set, which files them by layer and lists those that sense. Step
 * swaps the two contact sets, surveys the sensed layers, collects what each sensor overlaps, and
 * compares the result with the step before to tell ends and then beginnings. Cast and Overlap work
 * on the current world's volumes between or during steps and leave the contact sets alone.
 */
namespace Muster.Engine;

public readonly record struct RayHit(Volume Volume, Vector3 Point, float Distance);

/// <summary>Finds contacts between volumes once a step, and answers rays and overlaps.</summary>
public sealed class Physics
{
    // Room for a large crowd inside a hazard, so that meeting one allocates nothing.
    private const int UsualContacts = 512;

    /// <summary>
    /// The index is the position of the layer's bit in Layers.Bits.
    /// </summary>
    private readonly PhysicsLayer[] _layers = [.. Enumerable.Range(0, Layers.Most).Select(_ => new PhysicsLayer())];
    private readonly Roster<Volume> _sensors = new();
    private readonly List<Volume> _found = new(UsualContacts);
    private readonly List<Contact> _begun = new(UsualContacts);
    private HashSet<Contact> _touching = new(UsualContacts);
    private HashSet<Contact> _touchedBefore = new(UsualContacts);

    /// <summary>The nearest volume along a ray, one that the ray starts in included.</summary>
    public static RayHit? Cast(Ray ray, float length, Layers layers)
    {
        RayHit? nearest = null;
        // Each round clears the lowest set bit: 0b0110 becomes 0b0100, then 0.
        for (uint bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            foreach (var volume in World.Current.Physics.Lowest(bits).Volumes)
            {
                // While nearest is null the comparison with it is false, so the negation lets the
                // first hit in; on a tie the earlier hit stays.
                if (volume.Solid.Hit(ray) is { } distance && distance <= length && !(distance >= nearest?.Distance))
                    nearest = new RayHit(volume, ray.At(distance), distance);
            }
        }

        return nearest;
    }

    /// <summary>Refills <paramref name="found"/> with the volumes within a sphere.</summary>
    public static void Overlap(Vector3 center, float radius, Layers layers, List<Volume> found)
    {
        found.Clear();
        // Collect reads the bounds stored by the last survey, so they are renewed first to match
        // where the volumes are now.
        World.Current.Physics.Survey(layers);
        World.Current.Physics.Collect(Solid.Capsule(center, default, radius), layers, found);
    }

    internal void Set(Volume volume, bool live)
    {
        // Files the volume under its lowest layer bit only.
        Lowest(volume.Layer.Bits).Volumes.Set(volume, live);
        if (volume.Senses != default)
            _sensors.Set(volume, live);
    }

    internal void Step()
    {
        FindContacts();

        // Ends first: a volume that was pooled and handed out again within the step is both ending a contact and beginning one.
        foreach (var contact in _touchedBefore)
        {
            // A contact includes both lives, so a volume that was hidden and shown again no longer
            // equals its old contact, which ends here.
            if (!_touching.Contains(contact))
                Tell(contact, static (component, other) => component.OnContactEnd(other));
        }

        // An earlier contact of this step may have taken a party out of play.
        foreach (var contact in _begun)
        {
            if (contact.IsCurrent)
                Tell(contact, static (component, other) => component.OnContact(other));
        }

        _sensors.Compact();
        foreach (var layer in _layers)
            layer.Volumes.Compact();
    }

    private static void Tell(Contact contact, Action<Component, Volume> hook)
    {
        Tell(contact.Sensor, contact.Other, hook);
        Tell(contact.Other, contact.Sensor, hook);
    }

    private static void Tell(Volume listener, Volume other, Action<Component, Volume> hook)
    {
        foreach (var component in listener.Entity.Components)
        {
            if (component.IsLive)
                component.Call(hook, other);
        }
    }

    private void FindContacts()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        // After the swap this holds the contacts of two steps ago; clearing it reuses its storage.
        _touching.Clear();
        _begun.Clear();

        Layers sensed = default;
        foreach (var sensor in _sensors)
            sensed |= sensor.Senses;
        // Surveying the union once spares a repeat for each sensor that shares a layer.
        Survey(sensed);

        foreach (var sensor in _sensors)
        {
            _found.Clear();
            Collect(sensor.Solid, sensor.Senses, _found);
            foreach (var other in _found)
            {
                var contact = new Contact(sensor, sensor.Life, other, other.Life);
                // When two volumes sense each other, the first sensor adds (A, B); the second
                // finds (B, A), sees its reverse and skips it, so the pair is told once.
                if (other.Entity == sensor.Entity || (other.Senses.Meets(sensor.Layer) && _touching.Contains(contact.Reversed)))
                    continue;
                if (_touching.Add(contact) && !_touchedBefore.Contains(contact))
                    _begun.Add(contact);
            }
        }
    }

    /// <summary>
    /// Needs at least one bit: 0b1100 gives layer 2, but 0 gives 32, past the array's end.
    /// </summary>
    private PhysicsLayer Lowest(uint bits) => _layers[BitOperations.TrailingZeroCount(bits)];

    private void Survey(Layers layers)
    {
        for (uint bits = layers.Bits; bits != 0; bits &= bits - 1)
            Lowest(bits).Survey();
    }

    private void Collect(in Solid shape, Layers layers, List<Volume> found)
    {
        for (uint bits = layers.Bits; bits != 0; bits &= bits - 1)
            Lowest(bits).Collect(shape, found);
    }

    private readonly record struct Contact(Volume Sensor, int SensorLife, Volume Other, int OtherLife)
    {
        /// <summary>
        /// Life rises whenever a volume goes live or stops, so a mismatch means that a party
        /// changed since the contact was found.
        /// </summary>
        public bool IsCurrent => Sensor.Life == SensorLife && Other.Life == OtherLife;

        public Contact Reversed => new(Other, OtherLife, Sensor, SensorLife);
    }
}
