/*
 * Runs the fight from its start to the result screen. StartBattle closes the grid, activates both
 * sides and sums their health; the damage callbacks then lower the running sums behind the health
 * bars, while the death callbacks shorten allyFighter and enemyCrowd until one is empty.
 * FinishBattle settles the outcome: it saves the grid, switches the state, records the result and
 * schedules the screen that shows it.
 */
using quonda.sdk;

namespace ZVK;

public sealed partial class BattleController
{
    private const float CheerDelay = 0.5f;
    private const float ResultDelay = 2;

    /// <summary>
    /// The totals are fixed when the fight starts and the current sums fall with each hit: from
    /// 150, a hit of 30 leaves 120 and a bar at 0.8.
    /// </summary>
    public float totalEnemyHealth;
    public float totalAllyHealth;
    public float currentAllyHealth;
    public float currentEnemyHealth;

    // Overkill takes a share below zero.
    private float EnemyShare => totalEnemyHealth > 0 ? currentEnemyHealth / totalEnemyHealth : 0;

    public void StartBattle()
    {
        if (GameManager.BattleState != BattleState.PREPARE)
            return;

        supplyCoin.MoveOut();
        airSupport.MoveOut();
        AimCamera(cameraPos2, tilt: 45, seconds: 0.75f);
        GameManager.Instance.SwitchBattleState(BattleState.FIGHT);
        AudioManager.Instance.PlayOneShot("Fight");
        Check4Merge(false);
        gridManager.DeactiveGrid();
        FinishWalks();

        // A copy, because deaths shorten this list while allyCrowd must stay whole for saving.
        allyFighter = [.. allyCrowd];
        if (hasCallSupport && characterSupport is not null)
        {
            airSupport.Complete();
            allyFighter.Add(characterSupport);
        }

        currentAllyHealth = totalAllyHealth = Activate(allyFighter);
        currentEnemyHealth = totalEnemyHealth = Activate(enemyCrowd);

        // With nobody on one side, no death would ever end it.
        if (allyFighter.Count == 0 || enemyCrowd.Count == 0)
            FinishBattle(isWin: enemyCrowd.Count == 0);
    }

    public void OnAllyTakeDamage(DamageInfo info)
    {
        currentAllyHealth -= info.damage;
        battlePanel?.healthBarAlly.UpdateFillBar(currentAllyHealth / totalAllyHealth);
    }

    public void OnEnemyTakeDamage(DamageInfo info)
    {
        currentEnemyHealth -= info.damage;
        battlePanel?.healthBarEnemy.UpdateFillBar(EnemyShare);
    }

    public void OnAllyDie(AICharacter unit)
    {
        allyFighter.Remove(unit);
        battlePanel?.UpdateDisplay();
        if (allyFighter.Count > 0)
            return;
        FinishBattle(isWin: false);
        Celebrate(enemyCrowd);
    }

    public void RemoveEnemy(AICharacter unit)
    {
        enemyCrowd.Remove(unit);
        if (enemyCrowd.Count > 0)
            return;
        FinishBattle(isWin: true);
        foreach (var winner in allyFighter)
        {
            winner.SetMoveAmount(0);
            winner.core.movement.StopAgent();
        }

        // Falls within the two seconds before the result screen, so the cheering is seen first.
        After(CheerDelay, () => Celebrate(allyFighter));
    }

    public void FinishBattle(bool isWin)
    {
        // The first outcome stands: a last death on the other side afterwards cannot save, record
        // or show a second one.
        if (GameManager.BattleState == BattleState.FINISH)
            return;

        SaveInfoChess();
        AudioManager.Instance.Stop();
        AudioManager.Instance.PlayOneShot(isWin ? "WinBattle" : "LoseBattle");
        GameManager.Instance.SwitchBattleState(BattleState.FINISH);
        After(ResultDelay, () => ShowResult(isWin));
        DismissSupport();
        // The fallen have left both lists by now, so the survivors alone replace the list handed
        // over by Initialize.
        HandOverForDespawn([.. enemyCrowd, .. allyFighter]);
        RecordResult(isWin);
    }

    /// <returns>Their summed health.</returns>
    private static float Activate(List<AICharacter> side)
    {
        // Activated before the sum is taken, so that it counts health as Active leaves it.
        foreach (var unit in side)
            unit.Active();
        return side.Sum(unit => unit.stats.health);
    }

    private static void RecordResult(bool isWin)
    {
        // Counts defeats in a row: a third after two makes three, and a win takes it back to zero.
        PlayerPrefsUtil.countLose = isWin ? 0 : PlayerPrefsUtil.countLose + 1;
        if (isWin)
            Host.Prefs.SetString(ChessManager.EnemyKey, "");
        else
            BuyAllyTutorial.NoteDefeat();
        GameManager.LogLevelEvent(isWin ? "win" : "lose");
    }

    /// <summary>
    /// Called after the delay, so the enemy's share is read then and includes hits reported in the
    /// meantime.
    /// </summary>
    private void ShowResult(bool isWin) =>
        UIManager.Instance.ShowScreen<EndGame>(ScreenName.ENDGAME).DisplayResult(isWin, EnemyShare, false);

    private void Celebrate(List<AICharacter> side)
    {
        foreach (var unit in side)
        {
            unit.LookAt(cameraPos2.Position);
            unit.Celebration();
        }
    }
}
