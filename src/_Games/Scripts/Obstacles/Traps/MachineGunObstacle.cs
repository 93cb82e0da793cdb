/// <summary>Keeps watch on the body in its volume, but has no shot to fire.</summary>
public sealed class MachineGunObstacle : Component
{
    private const float TimePerStep = 0.1f;

    public ParticleEmitter[] fxShoot = [];
    public Entity[] firePoint = [];
    public Template? bulletPrefab;
    public float time;
    public bool isEnter;
    public bool canShoot = true;

    private readonly List<Volume> _bodies = [];

    protected override void OnContact(Volume other) => _bodies.Add(other);

    protected override void OnContactEnd(Volume other) => _bodies.Remove(other);

    protected override void OnStep()
    {
        isEnter = _bodies.Count > 0;
        canShoot &= !isEnter;
        time = isEnter ? MathF.Min(time + TimePerStep, 1) : 0;
    }
}
