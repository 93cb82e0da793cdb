using ZVK;

namespace Muster.Content;

/// <summary>Pads that throw runners over a gap, and pads that lift the whole crowd to the upper lane and down again.</summary>
public static class Jumps
{
    private const float PadLength = 3.5f;
    private const float GapLength = 6.5f;

    // A lane switch lasts a second, in which the crowd runs 17 units. A deck that began sooner would be hit from below.
    private const float Climb = 16.5f;
    private const float ShortestDeck = 50;
    private const float DeckOverhang = 2;
    private const float CameraDive = 10;
    private const float LiftClearance = 0.25f;

    private static readonly RoadSection Hollow = RoadSection.Whole with { IsHollow = true };
    private static readonly Rgba JumpColor = Rgba.Hex(0x2FD65B);
    public static readonly Rgba LiftColor = Rgba.Hex(0xB45CFF);

    public static readonly Vector2[] Chevron =
        [new(-1.1f, -1.2f), new(0, -0.1f), new(1.1f, -1.2f), new(1.1f, 0.1f), new(0, 1.2f), new(-1.1f, 0.1f)];

    public static TrackItem ReadPad(YamlValue line, bool backward)
    {
        float width = line.Find("width")?.Float(3, 2 * Road.HalfWidth) ?? 2 * Road.HalfWidth;
        float x = line.Find("x")?.Float(width / 2 - Road.HalfWidth, Road.HalfWidth - width / 2) ?? 0;
        return new TrackItem(frame =>
        {
            Road.Lay(frame, 0, PadLength);
            AddPad(frame, new Vector3(x, 0, 0), width, JumpColor).Add<JumperTrigger>();
            Drops.AddPit(frame, -Road.HalfWidth, Road.HalfWidth, PadLength, GapLength);
        })
        { RoadSpan = PadLength + GapLength };
    }

    public static TrackItem ReadDeck(YamlValue line, bool backward)
    {
        const float Width = 2 * Road.HalfWidth;
        float length = line["length"].Float(min: ShortestDeck);
        float lastPad = length - DeckOverhang - PadLength;
        return new TrackItem(frame =>
        {
            Road.Lay(frame, 0, PadLength);
            var up = AddPad(frame, Vector3.Zero, Width, LiftColor).Add<TriggerSideOn>();
            AddLift(frame, up, PadLength, Climb - DeckLift.Depth / 2 - LiftClearance, CrowdController.LaneHeight);

            // On the way down the camera sinks through the deck's last stretch.
            float dive = lastPad - CameraDive;
            Road.Lay(frame, Climb, dive, height: CrowdController.LaneHeight);
            Road.Lay(frame, dive, lastPad, Hollow, CrowdController.LaneHeight);
            var end = frame.AddChild("End");
            Road.Lay(end, lastPad, lastPad + PadLength, Hollow, CrowdController.LaneHeight);
            var down = AddPad(end, new Vector3(0, CrowdController.LaneHeight, lastPad), Width, LiftColor)
                .Add(new TriggerSideOn { isEndJump = true, ObjSideOn = end });
            AddLift(frame, down, lastPad + PadLength, float.MaxValue, landing: 0);
        })
        { RoadSpan = length, Raised = (Climb, lastPad) };
    }

    /// <summary>Waits, out of sight under the pad's top, for the crowd to step on.</summary>
    private static void AddLift(Entity frame, TriggerSideOn pad, float padEnd, float dock, float landing)
    {
        float start = landing > 0 ? 0 : CrowdController.LaneHeight;
        var lift = frame.AddChild("Lift", new Vector3(0, start - LiftClearance, padEnd - DeckLift.Reach));
        lift.Add(new Model(DeckLift.Mesh));
        lift.Add(new DeckLift(pad, dock, landing));
    }

    private static Entity AddPad(Entity frame, Vector3 start, float width, Rgba color)
    {
        var pad = frame.AddChild("Pad", start + new Vector3(0, 0, PadLength / 2));
        pad.Add(new Model(Road.Themed(("Pad", width, color), (b, _) => BuildPad(b, width, color))));

        // Wider than the road when it spans it, so that nobody slips by along the kerb.
        return pad.Sensing(width < 2 * Road.HalfWidth ? width : width + 4, 1, PadLength - 1);
    }

    private static void BuildPad(MeshBuilder b, float width, Rgba color)
    {
        var ramp = b.Turned(-7, 0, 0);
        ramp.At(0, -0.05f, 0).Box(width, 0.6f, PadLength, color.Darker(0.45f), 0.15f);
        ramp.Glowing(0.6f).At(0, 0.28f, 0).Floor(width - 0.8f, PadLength - 0.8f, color);

        int arrows = Math.Max(1, (int)(width / 3));
        for (int i = 0; i < arrows; i++)
        {
            ramp.Glowing().At((i - (arrows - 1) / 2f) * width / arrows, 0.32f, 0).Turned(90, 0, 0)
                .Prism(Rgba.White, 0.06f, Chevron);
        }
    }
}
