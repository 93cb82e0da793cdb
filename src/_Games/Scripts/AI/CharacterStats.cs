/// <summary>
/// Holds a unit's combat numbers, with health as the full amount and currentHealth as what is left;
/// ResetStats must fill the latter before a fight.
/// </summary>
public sealed record CharacterStats
{
    public float health;
    public float currentHealth;
    public float damage;

    /// <summary>Seconds between attacks.</summary>
    public float attackSpeed;
    public float attackRange;

    public void ResetStats() => currentHealth = health;

    /// <summary>Takes the amount off.</summary>
    public void ModifyHealth(float amount) => currentHealth -= amount;

    /// <summary>
    /// With 30 left of 120 this gives 0.25. It is not clamped, so a blow beyond the remaining
    /// health makes it negative, and health must not be zero.
    /// </summary>
    public float GetNormalizeHealth() => currentHealth / health;
}
