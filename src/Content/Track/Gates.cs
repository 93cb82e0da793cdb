/*
 * Turns a track line with a left and a right sum into a pair of gates. Read parses both sums at
 * once and returns an item whose callback builds the gates, links them and adds their GateCtrl.
 * AddGate makes each gate from a slanted sensing volume and an upright face, with meshes that are
 * built once per colour and shared by all gates.
 */
using System.Globalization;

namespace Muster.Content;

/// <summary>A pair of gates, each across half of the road.</summary>
public static class Gates
{
    private const float Width = Road.HalfWidth;
    private const float Height = 5.4f;
    private const int LargestAmount = 999;

    // The volumes form a V whose outer ends are met first, so that a crowd that touches both takes the side it leans to.
    private const float VolumeSlant = 32;

    // A backward level's camera looks down steeply; the gates lean back to be read.
    private const float BackwardLean = 32;

    /// <summary>
    /// Index 0 is for gates that add or multiply, index 1 for those that subtract. This field must
    /// stay above Panels and Frames: static fields are initialised in the order of the text, and
    /// both read it.
    /// </summary>
    private static readonly Rgba[] Colors = [Rgba.Hex(0x1E96FF), Rgba.Hex(0xFF3B4E)];
    private static readonly Mesh[] Panels = [.. Colors.Select(Panel)];
    private static readonly Mesh[] Frames = [.. Colors.Select(Frame)];

    public static TrackItem Read(YamlValue line, bool backward)
    {
        // Parsed outside the callback, so that a bad sum is reported when the line is read, not
        // when the gates are built.
        var (left, right) = (ReadSum(line["left"]), ReadSum(line["right"]));
        return new TrackItem(pair =>
        {
            // Each gate refers to the other, so both have to exist before they can be linked.
            GateItem[] gates = [AddGate(pair, -1, left, backward), AddGate(pair, 1, right, backward)];
            (gates[0].otherGate, gates[1].otherGate) = (gates[1], gates[0]);
            pair.Add(new GateCtrl { gates = gates });
        });
    }

    /// <summary>
    /// One sign and then digits only: "x2" gives Mul and 2, and "-3" gives Sub and a positive 3. A
    /// missing sign, a space, "+0" and "+1000" all end in the error, as does a number too large for
    /// an int.
    /// </summary>
    private static (MathType Type, int Amount) ReadSum(YamlValue value) =>
        value.Text() is [var sign and ('+' or '-' or 'x'), .. var digits]
        && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int amount)
        && amount is > 0 and <= LargestAmount
            ? (sign switch { '+' => MathType.Add, '-' => MathType.Sub, _ => MathType.Mul }, amount)
            : throw value.Error("expected a sum such as +5, -3 or x2");

    private static GateItem AddGate(Entity pair, int side, (MathType Type, int Amount) sum, bool backward)
    {
        // Picks the frame and outline colours, and also the burst, which a subtracting gate goes
        // without.
        int look = sum.Type == MathType.Sub ? 1 : 0;
        float slant = side * (backward ? -VolumeSlant : VolumeSlant);
        var gate = pair.AddChild("Gate", new Vector3(side * Width / 2, 0, 0));
        // A slanted volume covers less of the road's width, so it is lengthened by 1 / cos 32°,
        // about 1.18, to span its whole half again.
        gate.Sensing(Width / float.CosPi(VolumeSlant / 180), Height, 0.5f);
        gate.LocalRotation = Angles.Yaw(slant);

        var face = gate.AddChild("Face");
        // The opposite yaw cancels the gate's slant, so the visible panel stands square to the
        // road while only the volume is turned.
        face.LocalEuler = new Vector3(backward ? BackwardLean : 0, -slant, 0);
        var panel = face.AddChild("Panel");
        panel.Add(new Model(Frames[look]));
        var label = panel.AddChild("Label", new Vector3(0, Height * 0.52f, -0.25f));
        return gate.Add(new GateItem
        {
            typeGate = sum.Type,
            amount = sum.Amount,
            textMesh = label.Add(new WorldText { Size = 4.2f, MaxWidth = Width - 1.8f, Outline = Colors[look].Darker(0.62f) }),
            meshRenderer = panel.Add(new Model(Panels[0])),
            mats = Panels,
            allyObj = RunnerParts.Recruits,
            burst = look == 0 ? Fx.GateBurst.Template : null,
        });
    }

    private static Mesh Panel(Rgba color) => Mesh.Build(b =>
    {
        // The panel is cut 0.5 short at each side, which puts its edges 0.16 inside the posts. Its
        // top, at Height - 0.3, likewise ends within the crossbar, so no bare edge shows.
        const float Half = Width / 2 - 0.5f;
        var (low, high) = (color with { A = 0.88f }, color.Lighter(0.25f) with { A = 0.64f });
        b.AddVertex(new Vector3(-Half, 0, 0), -Vector3.UnitZ, low, 1);
        b.AddVertex(new Vector3(-Half, Height - 0.3f, 0), -Vector3.UnitZ, high, 1);
        b.AddVertex(new Vector3(Half, Height - 0.3f, 0), -Vector3.UnitZ, high, 1);
        b.AddVertex(new Vector3(Half, 0, 0), -Vector3.UnitZ, low, 1);
        // The indices count from the mesh's first vertex, so the four corners must be added before
        // anything else, in this order.
        b.AddTriangle(0, 1, 2);
        b.AddTriangle(0, 2, 3);
    });

    private static Mesh Frame(Rgba color) => Mesh.Build(b =>
    {
        var lit = b.Glowing(0.25f);
        lit.At(0, Height - 0.45f, 0).Box(Width - 1, 0.45f, 0.45f, color.Lighter(0.25f), 0.1f);
        lit.BothSides(side =>
        {
            // The posts' outer faces stop 0.06 short of the half's edge, which leaves 0.12 between
            // the two gates in the middle of the road.
            var post = side.At(Width / 2 - 0.36f, 0, 0);
            post.At(0, Height / 2, 0).Box(0.6f, Height, 0.6f, color, 0.14f);
            post.At(0, Height + 0.1f, 0).Sphere(0.42f, Rgba.White, 8, 4);
        });
    });
}
