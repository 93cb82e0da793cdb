/*
 * Sets up the two enemies that wait on the road and reads the line that places them. Read marks
 * the spot and adds a spawner, which is handed both templates; a template fits out one enemy with
 * its body, senses and behaviour. AddSenses serves both, so they watch lanes of the same size.
 */
using ZVK;

namespace Muster.Content;

/// <summary>The keg and the brute. Each wakes only for runners in the lane before it, so a crowd can slip by.</summary>
public static class RoadEnemies
{
    private const float LaneWidth = 5;
    private const float LaneLength = 16;

    public static readonly Template<Creeper> Keg = new("Keg", enemy =>
    {
        var body = RoadEnemyLooks.AddWalkingBomb(enemy);
        body.Figure.Entity.LocalScale = new Vector3(1.3f);
        return enemy.Add(new Creeper
        {
            animator = body.Animator,
            render = body.Figure,
            soundSource = AddSenses(enemy, "fuse"),
            deathFx = Fx.Explosion.Template,
            speed = 4,
            kIncreSpeed = 14,
            attackRange = 1.2f,
            layerTarget = GameLayers.Runner,
        });
    });

    public static readonly Template<Zombie> Brute = new("Brute", enemy =>
    {
        var body = RoadEnemyLooks.AddBrute(enemy);
        var zombie = enemy.Add(new Zombie
        {
            animator = body.Animator,
            soundSource = AddSenses(enemy, "zombie_groan"),
            deathFx = Fx.Explosion.Template,
            speed = 4,

            // It winds up while its prey is still charging, so that the two are gone as the crowd arrives.
            attackRange = 9,
        });
        body.Animator.Entity.Add(new EnemyRoadAnimEvent { enemyRoad = zombie, bomb = body.Bomb! });
        return zombie;
    });

    private static readonly Mesh Lair = Mesh.Build(b => b.Target(LaneWidth / 2));

    public static TrackItem Read(YamlValue line, bool backward)
    {
        // The names stand in the order of enemyOnRoads, so "brute" gives 1 and picks Brute.
        // Without a type, the spawner is told to choose at random.
        int? type = line.Find("type")?.OneOf("keg", "brute");
        return Site.Ahead(line, backward, reach: 0, frame =>
            frame.Showing(Lair)
                .Add(new EnemySpawner { enemyOnRoads = [Keg, Brute], enemyID = type ?? 0, isRandom = type is null }));
    }

    private static Speaker AddSenses(Entity enemy, string voice)
    {
        enemy.Add(new BlobShadow(1.3f));
        // The enemy looks along -z. With its centre at 1 - 8 = -7, the box of 16 runs from 15
        // before the enemy to 1 behind it.
        enemy.Add(new BoxVolume
        {
            Center = new Vector3(0, 1, 1 - LaneLength / 2),
            Size = new Vector3(LaneWidth, 2, LaneLength),
            Senses = GameLayers.Runner,
        });
        return enemy.Add(new Speaker { Clip = Catalog.Clip(voice) });
    }
}
