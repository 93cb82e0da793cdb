/*
 * Puts one canvas ad helper on the manager and each provider on a child entity, with a set of
 * board templates per provider. Build and TestProvider go through Boards, which makes one template
 * for each entry of Sizes, and each template calls Board to raise the model and its picture. A
 * describe function supplies the part that differs between networks, the info object around the
 * picture.
 */
namespace Muster.Content;

/// <summary>The billboard manager with its providers, and the boards that they pool.</summary>
public static class Billboards
{
    private const float PostHeight = 2;

    /// <summary>
    /// Both the list of sizes that each provider gets and the measure of the picture, in world
    /// units. An entry added here gives every provider made by Boards another board, with the panel
    /// and posts sized to match.
    /// </summary>
    private static readonly Dictionary<AdCanvasSize, Vector2> Sizes = new()
    {
        [AdCanvasSize.Size6x5] = new(6, 5),
        [AdCanvasSize.Size4x3Video] = new(6.4f, 4.8f),
    };

    public static AdCanvasHelper Build(Entity manager) => Build(
        manager,
        new GadsmeHelper
        {
            AdsPrefabs = Boards<Billboard>(face => new GadsmeInfo { mesh = face, defaultMesh = Fallback(face) }),
        },
        new AdvertyHelper
        {
            AdsPrefabs = Boards<Billboard>(face => new BaseAdInfo { mesh = face, defaultMesh = Fallback(face) }),
        },
        new BidstackHelper
        {
            AdsPrefabs = Boards<Billboard>(face => new BidstackInfo { mesh = face, defaultMesh = Fallback(face) }),
        },
        new GoogleHelper { AdsPrefabs = Boards<GoogleBillboard>(face => new GoogleInfo { mesh = face }) });

    /// <summary>
    /// The providers keep their order in listAdRes, and each child is named after the provider's
    /// runtime class. A caller can pass its own set here, such as those made by TestProvider.
    /// </summary>
    public static AdCanvasHelper Build(Entity manager, params BaseAdCanvas[] providers) => manager.Add(new AdCanvasHelper
    {
        textureDefault = DefaultPicture,
        listAdRes = [.. providers.Select(provider => manager.AddChild(provider.GetType().Name).Add(provider))],
    });

    /// <summary>Takes the place of the network of that kind.</summary>
    public static AdTestHelper TestProvider(AdCanvasType kind) =>
        new() { TypeAdCanvas = kind, AdsPrefabs = Boards<TestBillboard>(face => new AdTestInfo { mesh = face }) };

    private static Sprite DefaultPicture => Catalog.Sprite("Brand/icon");

    /// <summary>
    /// Board is passed on as a callback, with its size and describe function captured. Since the
    /// sizes come from the keys of Sizes, the lookup in Board finds its entry.
    /// </summary>
    private static Dictionary<AdCanvasSize, Template<BaseAdCanvasObject>> Boards<T>(Func<WorldPicture, BaseAdInfo> describe)
        where T : Billboard, new() =>
        Sizes.Keys.ToDictionary(
            size => size, size => new Template<BaseAdCanvasObject>($"{size}", root => Board<T>(root, size, describe)));

    private static T Board<T>(Entity root, AdCanvasSize type, Func<WorldPicture, BaseAdInfo> describe)
        where T : Billboard, new()
    {
        var size = Sizes[type];
        // The panel stands on posts of height 2 and is 0.4 larger than the picture, a border of
        // 0.2 all round. For a 6 by 5 picture the centre is at 4.5, and the panel spans 1.8 to
        // 7.2.
        var panel = Block(root, "Panel", new(0, PostHeight + size.Y / 2, 0), new(size + new Vector2(0.4f), 0.3f), UiPalette.Ink);

        // A picture is seen along its own forward axis, and a billboard turns its forward axis toward the viewer.
        var face = panel.AddChild("Face", new Vector3(0, 0, 0.17f));
        face.LocalEuler = new Vector3(0, 180, 0);
        return root.Add(new T
        {
            adType = type,
            listAdInfo = [describe(face.Add(new WorldPicture { Sprite = DefaultPicture, Size = size }))],
            listObBoard = [Post(root, -size.X / 3), Post(root, size.X / 3)],
        });
    }

    /// <summary>
    /// The face has been turned by half a circle, so 0.01 along its own z leads back toward the
    /// panel. The default picture ends at 0.16, between the panel's front at 0.15 and the ad
    /// picture at 0.17, so the three do not share a plane.
    /// </summary>
    private static WorldPicture Fallback(WorldPicture face) =>
        face.Entity.AddChild("Default", new Vector3(0, 0, 0.01f))
            .Add(new WorldPicture { Sprite = DefaultPicture, Size = face.Size });

    private static Entity Post(Entity root, float x) =>
        Block(root, "Post", new(x, PostHeight / 2, 0), new(0.35f, PostHeight, 0.25f), UiPalette.Prose);

    private static Entity Block(Entity parent, string name, Vector3 center, Vector3 size, Rgba color) =>
        parent.AddChild(name, center).Add(new Model(Mesh.Build(mesh => mesh.Box(size, color, bevel: 0.06f)))).Entity;
}
