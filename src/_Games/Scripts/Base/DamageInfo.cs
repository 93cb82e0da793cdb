using ZVK;

/// <summary>One hit, on its way from a weapon to what it strikes.</summary>
public struct DamageInfo(float damage)
{
    public float damage = damage;
    public int idSender;
    public Vector3 hitDirection;
    public float stunForce;
    public float stunTime;
    public AudioClip? impactSound;
    public Controller? owner;
}
