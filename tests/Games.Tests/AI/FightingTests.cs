/*
 * Plays real battles on a Battlefield to check the damage of each weapon, the health totals, the
 * clearing up after a fight and the balance of merged units. A test sets up both sides, starts the
 * fight by button or by Fight, and reads the crowds and their stats while the app runs. Stats are
 * changed directly where a fight has to last or be fair.
 */
using Muster.Content;
using ZVK;

namespace Muster.Tests;

public class FightingTests
{
    /// <summary>
    /// The second value is the damage dealt per attack, as a multiple of the unit's own damage: a
    /// third for M8, three times for R8.
    /// </summary>
    [Theory]
    [InlineData("M1", 1f)]
    [InlineData("M8", 1f / 3)]
    [InlineData("M5", 1f)]
    [InlineData("M7", 1f)]
    [InlineData("M10", 1f)]
    [InlineData("R1", 1f)]
    [InlineData("R4", 1f)]
    [InlineData("R5", 2f)]
    [InlineData("R6", 1f)]
    [InlineData("R7", 1f)]
    [InlineData("R8", 3f)]
    [InlineData("R10", 1f)]
    public void EachWeaponDealsItsShareOfTheDamageAtItsPaceAlsoAtDoubleSpeed(string attacker, float hitsPerAttack)
    {
        using var field = new Battlefield(attacker).Arrive();
        // A million health keeps the dummy alive throughout, and as it deals no damage the
        // attacker survives too.
        var (unit, dummy) = (field.Battle.allyCrowd[0], field.Battle.enemyCrowd[0]);
        (dummy.stats.currentHealth, dummy.stats.attackRange, dummy.stats.damage) = (1e6f, 100, 0);
        Clock.Scale = 2;
        field.Tap("StartBattle");
        field.App.RunUntil(() => dummy.stats.currentHealth < 1e6f, 10);
        // At double speed a quarter of attackSpeed is half the time between two attacks. The
        // measurement so starts and ends midway between blows, and none falls on its edge.
        field.App.Run(unit.stats.attackSpeed / 4);

        float before = dummy.stats.currentHealth;
        // Six attacks take six times attackSpeed, halved by the double speed. R8 must deal 18
        // times its damage in that time and M8 twice.
        field.App.Run(6 * unit.stats.attackSpeed / 2);

        Assert.Equal(6 * hitsPerAttack, (before - dummy.stats.currentHealth) / unit.stats.damage, 0.01f);
    }

    [Fact]
    public void AKillingBlowCountsInFullAndLaterBlowsNotAtAll()
    {
        using var field = new Battlefield("M1", ". M1 . M1").Arrive();
        field.Drag(0, 2);
        field.Tap("StartBattle");
        var (battle, victim) = (field.Battle, field.Battle.enemyCrowd[0]);
        float health = victim.stats.health;

        // Two enemies share the panel's bar, so half of one's health takes a quarter off it.
        victim.OnTakeDamage(new DamageInfo(health / 2));
        Assert.Equal((0.5f, 0.75f), (victim.spriteBar.fillbar.LocalScale.X, field.Panel.healthBarEnemy.fillbar.Fill));
        victim.OnTakeDamage(new DamageInfo(health));
        victim.OnTakeDamage(new DamageInfo(health));

        // The total was twice the health. The first blow takes half and the killing blow a whole
        // one, although the victim had only half left, which leaves half; the third blow takes
        // nothing and shows no number.
        Assert.Equal(health / 2, battle.currentEnemyHealth);
        Assert.Single(battle.enemyCrowd);
        Assert.Equal(2, DamageDisplayManager.Instance.container.Count(number => number.isActive));
    }

    [Fact]
    public void TheEndOfTheFightTakesEveryShotAwayAndNobodyCheersIntoTheNextBattle()
    {
        using var field = new Battlefield("R8 R5 R2", "M3").Arrive();
        field.Fight();
        field.App.Step(2);
        Assert.Empty(World.Current.Root.FindAll<BattleProjectile>());

        field.WaitForResult();
        Assert.All(field.Battle.allyFighter, unit => Assert.Equal("Victory", unit.animatorHandle.animator.StateOn(1)));
        field.NextLevel();
        // The same player may fight again, so the cheering state on animator layer 1 must be empty
        // once the next battle is set up.
        Assert.All(field.Battle.allyCrowd, unit => Assert.Null(unit.animatorHandle.animator.StateOn(1)));
    }

    [Fact]
    public void AMergedUnitBeatsTheTwoItWasMadeFrom()
    {
        using var field = new Battlefield();
        foreach (var (level, type, _) in BattleUnits.Allies.container.Where(unit => unit.level > 1))
        {
            // Both sides are saved first because NextLevel sets up the battle from what is stored:
            // one merged unit for the player, two of the level below for the enemy.
            new ChessManager { chessPieces = [new(type, level, 12)] }.Save();
            new ChessManager { chessPieces = [new(type, level - 1, 1), new(type, level - 1, 3)] }.Save(ChessManager.EnemyKey);
            field.NextLevel();

            // The enemy's stand in for the player's own two, so they get their full strength.
            var made = BattleUnits.Allies.GetChess(level - 1, type)!.Stats;
            // The with expression makes a copy for each enemy, so the two do not share one health.
            foreach (var unit in field.Battle.enemyCrowd)
                unit.stats = made with { currentHealth = made.health };
            field.Fight();
            // Winning is not enough: more than 15% of the health has to be left.
            Assert.True(field.Battle.currentAllyHealth > 0.15f * field.Battle.totalAllyHealth, $"{type} {level}");
            field.WaitForResult();
        }
    }
}
