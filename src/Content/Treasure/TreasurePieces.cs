/*
 * Defines the pieces of the treasure board as templates, each with an id, a walkable flag and a
 * delegate that fills an entity and returns its component. TreasureMaps writes the same ids into
 * its levels, so the two must agree. Still pieces share one mesh per template, made when Container
 * is initialised; hearts and monsters are put together for each entity, with a label for their
 * number. The camera looks from negative z, so fronts and labels face that way.
 */
using FindTreasure;

namespace Muster.Content;

/// <summary>The templates of what stands on the treasure hunt's board. All are low, so that none hides the cell behind.</summary>
public static class TreasurePieces
{
    /// <summary>
    /// These ids must differ from one another and from EndPoint.TypeId, which takes its place in
    /// the same container.
    /// </summary>
    public const int Start = -1;
    public const int Bush = 0;
    public const int Rock = 1;
    public const int Crate = 2;
    public const int Heart = 3;
    public const int Monster = 4;

    // Toward the camera, so that a tap on what is seen lands on the right cell.
    private static readonly Vector3 HeartPlace = new(0, 0.9f, -0.5f);
    private static readonly Vector3 MonsterPlace = new(0, 0, -0.6f);

    /// <summary>
    /// Five triangles fan out from a point raised toward the camera to one half of the rim. The rim
    /// begins and ends at x 0, where the mirrored half meets it.
    /// </summary>
    private static readonly Mesh HeartMesh = Mesh.Build(b => b.Turned(35, 0, 0).Glowing(0.4f).BothSides(half =>
    {
        Vector2[] rim = [new(0, 0.45f), new(0.3f, 0.85f), new(0.8f, 0.85f), new(1.1f, 0.4f), new(0.9f, -0.2f), new(0, -1)];
        for (int i = 1; i < rim.Length; i++)
            half.Face(Rgba.Hex(0xFF4F8B), new(0, 0, -0.55f), new(rim[i - 1], 0), new(rim[i], 0));
    }));

    public static ObjectContainerSO Container { get; } = new()
    {
        objOnMap =
        [
            Still<StartPoint>(Start, walkable: true,
                b => b.Patch(1.3f, Rgba.White, 1, 16).Patch(1.05f, Livery.Ally.Light, 2, 16)),
            Still<EndPoint>(EndPoint.TypeId, walkable: true, Chest),
            Still<WallObject>(Bush, walkable: false, Hedge),
            Still<WallObject>(Rock, walkable: false, Boulders),
            Still<WallObject>(Crate, walkable: false, Box),
            new(nameof(HealthItem), Heart, walkable: true, BuildHeart),
            new(nameof(Mob), Monster, walkable: false, BuildMonster),
        ],
    };

    /// <summary>
    /// The mesh is built here, once, and the delegate captures it, so entities of one template
    /// share it. The three walls also share a type name and are told apart by id. Pieces that can
    /// be walked on lie without a shadow.
    /// </summary>
    private static ObjTemplate Still<T>(int id, bool walkable, Action<MeshBuilder> build)
        where T : ObjOnMap, new()
    {
        var mesh = Mesh.Build(build);
        return new ObjTemplate(typeof(T).Name, id, walkable, entity =>
        {
            entity.Add(new Model(mesh));
            if (!walkable)
                entity.Add(new BlobShadow(1.6f));
            return entity.Add<T>();
        });
    }

    private static HealthItem BuildHeart(Entity entity)
    {
        entity.Add(new BlobShadow(0.9f));
        // The bobbing, from 0.9 up to 1.3, is the child's, so the shadow and the label on the
        // parent stay still.
        var heart = entity.AddChild("Heart", HeartPlace).Add(new Model(HeartMesh)).Entity;
        heart.MoveLocalTo(HeartPlace + 0.4f * Vector3.UnitY, 0.9f).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);
        return entity.Add(new HealthItem { txt = AddLabel(entity, Rgba.Hex(0x14753A)) });
    }

    private static Mob BuildMonster(Entity entity)
    {
        entity.Add(new BlobShadow(1.1f));
        var model = entity.AddChild("Model", MonsterPlace);
        // The half turn makes the model face the camera.
        model.LocalEuler = new Vector3(-15, 180, 0);
        ChaserLooks.All[1].Dress(model);
        return entity.Add(new Mob { txt = AddLabel(entity, Livery.Enemy.Deep) });
    }

    /// <summary>
    /// The label hangs on the piece itself, in front of it, and takes its slant from the scene's
    /// Tilt, so a change there carries over. The caller hands it to the component as txt.
    /// </summary>
    private static WorldText AddLabel(Entity entity, Rgba outline)
    {
        var label = entity.AddChild("Label", new Vector3(0, 0, -1.4f));
        label.LocalEuler = new Vector3(TreasureScene.Tilt, 0, 0);
        return label.Add(new WorldText { Size = 1.25f, MaxWidth = 2.6f, Outline = outline, OnTop = true });
    }

    /// <summary>
    /// The spots are placed in the crown's squashed space: a height of 1.02 there is 0.95 + 0.8 ×
    /// 1.02, about 1.77 above the ground.
    /// </summary>
    private static void Hedge(MeshBuilder b) => b.At(0, 0.95f, 0).Scaled(1, 0.8f, 1).Crown(1.45f, Meadow.Leaf.Darker(0.1f))
        .AllRound(3, spot => spot.At(0.6f, 1.02f, 0.35f).Glowing(0.4f).Sphere(0.2f, Hues.Spark, 6, 3));

    private static void Boulders(MeshBuilder b)
    {
        var stone = Rgba.Hex(0xA3ACC8);
        b.At(-0.1f, 0, 0.15f).Scaled(1, 1.25f, 1).Boulder(1.35f, stone, stone.Lighter(0.35f), 3);
        b.At(0.8f, 0, -0.8f).Boulder(0.6f, stone, stone.Lighter(0.35f), 1);
    }

    private static void Box(MeshBuilder b)
    {
        var crate = b.At(0, 0.9f, 0).Turned(0, 8, 0).Box(2.1f, 1.7f, 2.1f, Hues.Leather.Lighter(0.15f));
        // The diagonal plank tops out at 1.8, just above the crate's lid at 1.75, and so is not
        // swallowed by it.
        crate.At(0, 0.8f, 0).Turned(0, 45, 0).Box(0.4f, 0.2f, 2.6f, Hues.Wood);
        // One side brings its top beam and a single corner post; the four turns complete the
        // frame. The second place is measured from the beam, so the post spans 0 to 1.7 above the
        // ground.
        crate.AllRound(4, side => side.At(0, 0.75f, 0.98f).Box(2.3f, 0.4f, 0.36f, Hues.Wood)
            .At(0.98f, -0.8f, 0).Box(0.34f, 1.7f, 0.34f, Hues.Wood));
    }

    private static void Chest(MeshBuilder b)
    {
        var chest = b.Glowing(0.6f).Patch(1.45f, Hues.Spark, 1, 12).Glowing(0.2f);
        chest.At(0, 0.6f, 0).Box(2.3f, 1.2f, 1.6f, Hues.Leather, 0.1f);
        // The clasp is placed from the rim and sits at negative z, the chest's front.
        chest.At(0, 1.2f, 0).Box(2.45f, 0.22f, 1.75f, Hues.Gold).At(0, -0.25f, -0.85f).Box(0.5f, 0.6f, 0.15f, Hues.Gold);
        chest.At(0, 1.3f, 0).Glowing(0.5f).Scaled(1, 0.6f, 0.7f).Boulder(1.05f, Hues.Gold, Hues.Spark);
        chest.At(0.4f, 1.9f, -0.2f).Glowing(0.5f).Jewel(0.3f, 0.3f, Hues.Violet);
        // The order makes a hinge: go to the back edge, lean by 15 degrees, then rise by 0.75,
        // half the lid's height, so that it turns about its lower edge. Leaning after the rise
        // would turn it about its middle.
        var lid = chest.At(0, 1.3f, 0.85f).Turned(15, 0, 0).At(0, 0.75f, 0).Box(2.3f, 1.5f, 0.45f, Hues.Leather, 0.15f);
        lid.BothSides(side => side.At(0.75f, 0, 0).Box(0.3f, 1.6f, 0.55f, Hues.Gold));
    }
}
