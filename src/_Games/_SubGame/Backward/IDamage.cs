/// <summary>What the bullets of the crowd's guns can hurt.</summary>
public interface IDamage
{
    void TakeDamage(DamageInfo damageInfo);
}
