namespace Muster.Content;

/// <summary>Places where the road is missing: pits, the bridge over one, and narrowings with open edges.</summary>
public static class Drops
{
    // A runner falls when its middle, not the edge of its volume, is over the drop.
    private const float Leeway = 0.6f;
    private const float ButtonLead = 16;
    private const float BridgeLength = 10;
    private const float NarrowestRoad = 3;

    /// <summary>From its hinge along z to the middle of the road, in the colours of the theme's causeway and kerbs.</summary>
    private static Mesh Leaf => Road.Themed("Leaf", (b, palette) =>
    {
        const int Planks = 5;
        const float Pitch = BridgeLength / Planks;
        for (int i = 0; i < Planks; i++)
        {
            b.At((i - (Planks - 1) / 2f) * Pitch, -0.25f, Road.HalfWidth / 2)
                .Box(Pitch - 0.12f, 0.5f, Road.HalfWidth, palette.Side.Lighter(i % 2 * 0.15f), 0.1f);
        }

        b.Glowing(palette.Glow).At(0, 0.1f, 0).Box(BridgeLength, 0.9f, 0.9f, palette.Kerb[0], 0.2f);
        b.Glowing(palette.Glow).At(0, -0.2f, Road.HalfWidth - 0.8f).Box(BridgeLength, 0.56f, 0.5f, palette.Kerb[1]);
    });

    public static TrackItem ReadBridge(YamlValue line, bool backward)
    {
        float x = line.Find("x")?.Float(-6, 6) ?? 0;
        return new TrackItem(frame =>
        {
            Road.Lay(frame, 0, ButtonLead);
            var button = frame.AddChild("Button", new Vector3(x, 0, 2.5f)).Sensing(3.6f, 1, 3.6f);
            button.Add(new TriggerBridge
            {
                Bridge1 = AddLeaf(frame, -1),
                Bridge2 = AddLeaf(frame, 1),
                BntUpBridge = TrapButtons.Dress(button, helpful: true),
                TriggerDeath = AddPit(frame, -Road.HalfWidth, Road.HalfWidth, ButtonLead, BridgeLength),
            });
        })
        { RoadSpan = ButtonLead + BridgeLength };
    }

    public static TrackItem ReadNarrowing(YamlValue line, bool backward)
    {
        const float Half = Road.HalfWidth;
        float length = line["length"].Float(min: 10);
        float left = line.Find("left")?.Float(-Half, Half - NarrowestRoad) ?? -Half;
        float right = line.Find("right")?.Float(left + NarrowestRoad, Half) ?? Half;
        return new TrackItem(frame =>
        {
            Road.Lay(frame, 0, length, new RoadSection(left, right, VergeAt(-left), VergeAt(right)));
            if (left > -Half)
                AddOpenSide(frame, left, -1, length);
            if (right < Half)
                AddOpenSide(frame, right, 1, length);
        })
        { RoadSpan = length };

        static Verge VergeAt(float fromMiddle) => fromMiddle < Half ? Verge.Drop : Verge.Kerb;
    }

    /// <summary>A hole between two x values, with its brink marked. Gives the volume that takes those who run into it.</summary>
    public static Entity AddPit(Entity frame, float left, float right, float start, float length)
    {
        Road.MarkBrink(frame, left, right, start);

        // It reaches past the kerbs, and keeps its leeway from a deck that goes on beside it.
        left += left > -Road.HalfWidth ? Leeway : -2;
        right -= right < Road.HalfWidth ? Leeway : -2;
        var pit = frame.AddChild("Pit", new Vector3((left + right) / 2, 0, start + Leeway + 0.5f)).Sensing(right - left, 0.3f, 1);
        pit.Add(new TriggerDeath { PosEnd = pit.AddChild("End", new Vector3(0, Road.Ground, MathF.Min(length - 2.5f, 7))) });
        return pit;
    }

    private static void AddOpenSide(Entity frame, float edge, int outward, float length)
    {
        const float Reach = 2 * Road.HalfWidth;
        const float BehindPit = 2;
        float kerb = outward * Road.HalfWidth;
        AddPit(frame, MathF.Min(edge, kerb), MathF.Max(edge, kerb), 0, length);

        var middle = new Vector3(edge + outward * (Leeway + Reach / 2), 0, (length + BehindPit) / 2 - Leeway);
        var side = frame.AddChild("Edge", middle);
        side.Sensing(Reach, 0.3f, length - BehindPit)
            .Add(new TriggerEdge { PosEnd = side.AddChild("End", new Vector3(outward * (3 - Reach / 2), Road.Ground, 0)) });
    }

    /// <summary>The halves hinge on the kerbs, so that while raised they hide neither the pit nor the crowd.</summary>
    private static Entity AddLeaf(Entity frame, int side)
    {
        var hinge = frame.AddChild("Hinge", new Vector3(side * Road.HalfWidth, 0, ButtonLead + BridgeLength / 2));
        hinge.LocalRotation = Angles.Yaw(-90);
        var half = hinge.AddChild("Half");
        half.AddChild("Model").Add(new Model(Leaf)).Entity.LocalRotation = Angles.Yaw(side < 0 ? 180 : 0);
        return half;
    }
}
