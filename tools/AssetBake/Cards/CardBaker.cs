/*
 * Renders units to PNG cards in art/CardAtlas. Photograph poses a unit in a world of its own and
 * returns an oversized drawing, which Sticker shrinks, outlines and encodes. Melee and ranged
 * units get a coloured card and a flat locked one from the same drawing; support units get the
 * coloured one alone.
 */
using Muster.Content;

namespace Muster.AssetBake.Cards;

/// <summary>Photographs the player's units for their cards, so that a card always shows the very figure that fights.</summary>
internal static class CardBaker
{
    private const int Pixels = 256;

    private static readonly Rgba Locked = Rgba.Hex(0x39407A);

    // Blades show best from the side that holds them, bows and barrels from the other.
    private static readonly Quaternion FromItsRight = Angles.Euler(10, 200, 0);
    private static readonly Quaternion FromItsLeft = Angles.Euler(10, 164, 0);

    public static void Bake(string assets)
    {
        string folder = Directory.CreateDirectory(Path.Combine(assets, "art", "CardAtlas")).FullName;
        for (int level = 1; level <= UnitLooks.Levels; level++)
        {
            SaveCard($"Melee{level:00}", Photograph(UnitLooks.Melee(level), FromItsRight));
            SaveCard($"Ranger{level:00}", Photograph(UnitLooks.Ranged(level), FromItsLeft));
        }

        Save("Support01", Sticker.ToPng(Photograph(UnitLooks.Support(6), FromItsRight)));
        Save("Support02", Sticker.ToPng(Photograph(UnitLooks.Support(9), FromItsRight)));

        void SaveCard(string name, Rasteriser drawing)
        {
            Save(name, Sticker.ToPng(drawing));
            Save(name + "_Locked", Sticker.ToPng(drawing, Locked));
        }

        void Save(string name, byte[] png) => File.WriteAllBytes(Path.Combine(folder, name + ".png"), png);
    }

    private static Rasteriser Photograph(UnitLook look, Quaternion camera)
    {
        // Snapshot reads World.Current while it is constructed, so the world, the dressed body,
        // the pose and the step must come before it.
        var world = new World(TimeProvider.System, seed: 1);
        var body = look.Dress(new Entity(look.Name));
        body.Figure.Rig = look.PortraitRig;
        body.Animator.Play("Portrait");
        world.Step(default);
        // The drawing is 256 * 4 = 1024 pixels wide with a margin of 16 + 8 = 24, which leaves 4
        // final pixels for the outline and 2 clear ones beyond it.
        return new Rasteriser(
            new Snapshot(camera).Corners, Pixels * Sticker.Supersampling, Sticker.Outline + 2 * Sticker.Supersampling);
    }
}
