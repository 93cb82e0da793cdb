/*
 * Brings help into a battle: OfferAid chooses between a support unit and the coin carrier.
 * ReinforcementPatrol creates the unit and hands it to the circling aircraft, CallSuport opens the
 * offer, AcceptSupport sends the unit to an empty tile, and DismissSupport destroys it and clears
 * characterSupport.
 */
using quonda.sdk;

namespace ZVK;

public sealed partial class BattleController
{
    private const int SetUpsPerSupply = 3;
    private const int DefeatsForSupport = 2;
    private const int WeakestSupport = 5;
    private const int StrongestSupport = 9;

    public required SupplyCoin supplyCoin;
    public required AirSupport airSupport;
    public required ParticleEmitter respawnFX;
    public required ChessContainerSO specialContainer;
    public AICharacter? characterSupport;
    public bool hasCallSupport;

    public void CallSupply()
    {
        battlePanel?.OpenSupply();
        supplyCoin.Deactive();
    }

    public void ReinforcementPatrol()
    {
        if (GetEmptySlot() is null)
            return;
        // Reset only once a free tile is found, so a full grid does not use up the defeats
        // counted.
        PlayerPrefsUtil.countLose = 0;
        // A highest melee level of 3 gives a unit of level 5, 7 gives 7, and 12 gives 9.
        int level = Math.Clamp(chessManager.highestMeleeLevel, WeakestSupport, StrongestSupport);
        characterSupport = specialContainer.GetChess(level, ChessType.MELEE)!.Create(Entity);
        characterSupport.Initialize();
        characterSupport.PrepareBattle(this);
        airSupport.Partrol(characterSupport, this);
    }

    public void CallSuport()
    {
        if (!hasCallSupport && characterSupport is not null)
            battlePanel?.reinforcements.Active(this, characterSupport.level);
    }

    public void AcceptSupport() => GameManager.Instance.CheckConnect(() =>
    {
        // Tested inside the callback, so that the tile and the offer are judged as they stand when
        // it runs.
        if (hasCallSupport || !airSupport.isActive || characterSupport is null || GetEmptySlot() is not { } tile)
            return;
        hasCallSupport = true;
        characterSupport.level = AICharacter.SupportLevel;
        tile.SetCharacter(characterSupport, this);
        airSupport.SendSupport(tile.Entity.Position);
        RefreshHints();
    });

    private void OfferAid()
    {
        // Support goes first: when both are due, the supply count is kept for a later call.
        if (PlayerPrefsUtil.countLose >= DefeatsForSupport)
        {
            ReinforcementPatrol();
        }
        else if (PlayerPrefsUtil.countShowSupply >= SetUpsPerSupply && NormalLevel > LastEarlyLevel)
        {
            PlayerPrefsUtil.countShowSupply = 0;
            supplyCoin.Active(this);
        }
    }

    private void DismissSupport()
    {
        if (characterSupport is not { } support)
            return;
        // The effect takes its place from the unit, so this has to come before Destroy.
        respawnFX.Entity.Position = support.Entity.Position;
        respawnFX.Play();
        allyFighter.Remove(support);
        support.Entity.Destroy();
        characterSupport = null;
    }
}
