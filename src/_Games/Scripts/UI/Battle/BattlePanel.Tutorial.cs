/*
 * Runs the hand's lessons from the battle screen: OnTutorial advances the step and swaps the
 * controls for the hand, OffTutorial swaps them back, and TeachMoving aims a lesson at a free
 * tile.
 */
namespace ZVK;

public sealed partial class BattlePanel
{
    private const float TaughtMove = 8;

    public required BattleTutorial battleTutorial;
    public required BuyAllyTutorial buyAllyTutorial;
    public bool isShowTutorial;
    public int stepTutorial;

    public void OnTutorial(Vector3 point1, Vector3 point2)
    {
        stepTutorial++;
        battleTutorial.Entity.Active = isShowTutorial = true;
        battleTutorial.Show(stepTutorial, point1, point2);
        controlPanel.Active = false;
    }

    public void OffTutorial()
    {
        battleTutorial.Entity.Active = isShowTutorial = false;
        battleTutorial.tween.Stop();
        controlPanel.Active = true;
    }

    /// <summary>Only a drop on a free tile brings the controls back, so the hand never points anywhere else.</summary>
    private void TeachMoving(AICharacter unit)
    {
        var ahead = unit.Entity.Position + unit.Entity.Forward * TaughtMove;
        var free = battleController.gridAlly.Where(tile => tile.character is null).Select(tile => tile.Entity.Position);
        // With no free tile the point ahead is the target itself; MinBy would throw on an empty
        // sequence of Vector3.
        OnTutorial(unit.Entity.Position, free.DefaultIfEmpty(ahead).MinBy(place => Vector3.Distance(place, ahead)));
        // Hidden while the unlock card is up; UnlockCard.Close shows it again, since
        // isShowTutorial stays true.
        battleTutorial.Entity.Active = false;
    }
}
