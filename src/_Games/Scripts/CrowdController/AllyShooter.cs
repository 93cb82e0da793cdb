/*
 * Creates a runner's weapon, swaps it and passes updates on to it. AllyRunner initializes this
 * once, calls Active when the runner is collected in a backward level, and calls Deactive at every
 * reset. Updates reach the weapon only while isActive is set and the game is not in the menu.
 */
namespace ZVK;

/// <summary>Holds a runner's gun in backward levels.</summary>
public sealed class AllyShooter : Component
{
    private static readonly Vector3 GunPlace = new(0, 2.8f, 0.8f);

    public AllyRunner allyRunner = null!;
    public WeaponItem? currentWeapon;
    public bool isActive;

    public void Initialize(AllyRunner runner) => (allyRunner, isActive) = (runner, false);

    public void Active()
    {
        isActive = true;
        allyRunner.dress(RunnerLook.CarryingGun);
        EquipWeapon(CrowdController.Instance.current);
    }

    public void Deactive()
    {
        isActive = false;
        allyRunner.dress(RunnerLook.Ours);
        currentWeapon?.Entity.Destroy();
        // Cleared so that the destroyed weapon is neither updated nor destroyed again.
        currentWeapon = null;
    }

    public void EquipWeapon(Template<WeaponItem> weapon)
    {
        // The old weapon goes first, so a swap never leaves the runner with two.
        currentWeapon?.Entity.Destroy();
        currentWeapon = weapon.Create(allyRunner.Entity, GunPlace);
        currentWeapon.Active(allyRunner.Entity);
    }

    public void UpdateLogic()
    {
        if (isActive && GameManager.GameState != GameState.MENU)
            currentWeapon?.UpdateLogic();
    }
}
