using ZVK;

namespace Muster.Content;

public static class Chasers
{
    /// <summary>
    /// From level 1 up. A bullet takes one health; the speed is for catching up with the crowd's 8.5. The first is tough
    /// enough to overrun the last stand, which then spares six to eight runners; a stand won by the guns leaves only two.
    /// </summary>
    public static Template<EnemyChaser>[] Templates { get; } =
    [
        Make(ChaserLooks.All[0], health: 5, speed: 14.5f),
        Make(ChaserLooks.All[1], health: 10, speed: 14),
        Make(ChaserLooks.All[2], health: 20, speed: 13.5f),
        Make(ChaserLooks.All[3], health: 36, speed: 13),
    ];

    private static Template<EnemyChaser> Make(ChaserLook look, float health, float speed)
    {
        var deadBody = new Template<DeadBody>($"Dead {look.Name}", entity =>
        {
            look.AddDeadParts(entity);
            return entity.Add<DeadBody>();
        });

        return new Template<EnemyChaser>(look.Name, entity =>
        {
            entity.Add(new BlobShadow(look.Radius));
            var chaser = entity.Add(new EnemyChaser
            {
                healthPoint = health,
                speed = speed,
                deadFX = deadBody,
                animator = look.Dress(entity.AddChild("Model")),
                lowEndAnimator = look.Dress(entity.AddChild("LowEndModel"), lowEnd: true),
                triggerKill = entity.Add<TriggerKill>(),
            });
            entity.Add(new ChaserCollider { enemyChaser = chaser });
            entity.Add(new CapsuleVolume
            {
                Center = new Vector3(0, look.Height / 2, 0),
                Radius = look.HalfWidth,
                Length = look.Height,
                Layer = GameLayers.Chaser,
                Senses = GameLayers.Runner,
            });
            return chaser;
        });
    }
}
