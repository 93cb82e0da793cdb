/// <summary>Fires against its forward axis, toward the crowd. Its one bullet returns to the muzzle to be the next.</summary>
public sealed class Obs_Cannon : Component
{
    private const float FirstShot = 0.01f;
    /// <summary>
    /// The bullet is back at the muzzle this long before the next shot: with a repeatTime of 2 it
    /// flies for 1.9 seconds. A repeatTime of 0.1 or less would end each flight on its first step.
    /// </summary>
    private const float ReloadTime = 0.1f;

    public required Entity bulletRef;
    public required float repeatTime;
    public required float speedBullet;
    public Entity bulletCurr = null!;
    public Entity bulletShoot = null!;
    /// <summary>
    /// Taken once at the start as a world position, so the bullet returns there even if the cannon
    /// has moved.
    /// </summary>
    public Vector3 posSpawn;
    public bool isActive;
    public float countTime;

    public void Shoot() => (bulletShoot, isActive) = (bulletCurr, true);

    protected override void OnStart()
    {
        (posSpawn, bulletCurr, countTime, isActive) = (bulletRef.Position, bulletRef, 0, false);
        Every(repeatTime, FirstShot, Shoot);
    }

    protected override void OnStep()
    {
        if (!isActive)
            return;

        bulletShoot.Position -= Entity.Forward * speedBullet * Clock.Delta;
        countTime += Clock.Delta;
        if (countTime >= repeatTime - ReloadTime)
            (isActive, countTime, bulletShoot.Position) = (false, 0, posSpawn);
    }
}
