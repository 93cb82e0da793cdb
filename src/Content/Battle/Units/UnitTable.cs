/*
 * Reads the unit file into checked rows, one for each level. Read tells Rows which levels a list
 * must cover, Rows compares the count and numbers the items, and Row converts the fields within
 * their limits. Bad input throws an error raised on the value at fault, so a finished table has no
 * gaps and is in order of level.
 */
namespace Muster.Content;

/// <summary>The figures of one level of a unit.</summary>
public sealed record UnitRow(int Level, CharacterStats Stats, AudioClip Sound, AudioClip? Impact, float? ShotSpeed)
{
    /// <summary>
    /// Returns a changed copy and leaves this row as it is, since both sides are built from the
    /// same rows. Pace and range are not scaled.
    /// </summary>
    public UnitRow Scaled(float share) =>
        this with { Stats = Stats with { health = Stats.health * share, damage = Stats.damage * share } };
}

/// <summary>The contents of assets/units.yaml.</summary>
public sealed record UnitTable(UnitRow[] Melee, UnitRow[] Ranged, UnitRow[] Support, float EnemyShare)
{
    public const string Path = "units.yaml";

    private const int FirstSupportLevel = 5;
    private const int LastSupportLevel = 9;

    public static UnitTable Read(YamlValue file) => new(
        Rows(file["melee"], 1, UnitLooks.Levels),
        Rows(file["ranged"], 1, UnitLooks.Levels),
        Rows(file["support"], FirstSupportLevel, LastSupportLevel),
        file["enemy"].Float(0.1f, 10));

    /// <summary>
    /// Both ends count: support needs 9 - 5 + 1 = 5 items, and the one at index 2 has to be level
    /// 7.
    /// </summary>
    private static UnitRow[] Rows(YamlValue list, int first, int last) => list.Items().Count == last - first + 1
        ? [.. list.Items().Select((row, i) => Row(row, first + i))]
        : throw list.Error($"expected the levels {first} to {last}");

    private static UnitRow Row(YamlValue row, int level)
    {
        // The position decides the level; the written one only serves to catch a row that is
        // missing or out of place.
        if (row["level"].Int() != level)
            throw row.Error($"expected level {level} here");

        var stats = new CharacterStats
        {
            health = row["health"].Int(1, 9_999_999),
            damage = row["damage"].Int(1, 9_999_999),
            attackSpeed = row["pause"].Float(0.1f, 10),
            attackRange = row["range"].Float(1, 50),
        };
        // Only impact and speed may be left out. Without a speed, the projectile keeps its own.
        var impact = row.Find("impact") is { } name ? Clip(name) : null;
        return new UnitRow(level, stats, Clip(row["sound"]), impact, row.Find("speed")?.Float(10, 200));
    }

    private static AudioClip Clip(YamlValue name) => Catalog.Effects.FirstOrDefault(clip => clip.Name == name.Text())
        ?? throw name.Error($"there is no sound \"{name.Text()}\"");
}
