namespace Muster.Content;

/// <summary>Something on the track, as read from a line of a level file.</summary>
/// <param name="Build">Fills an entity that stands on the road at the item's place, with x to the right of the screen.</param>
public sealed record TrackItem(Action<Entity> Build)
{
    /// <summary>For so far ahead it lays its own road instead of the plain one. Its entity stands in the middle.</summary>
    public float RoadSpan { get; init; }

    /// <summary>The part of that span in which other items stand on the upper lane.</summary>
    public (float From, float To) Raised { get; init; }

    /// <summary>For so far ahead it has parts that stand on the road, which must be straight there.</summary>
    public float Reach { get; init; }
}
