using ZVK;

namespace Muster.Content;

/// <summary>The lowest units are sized for a packed crowd, and would look lost on a tile. There they are drawn larger.</summary>
internal sealed class GridMagnifier(BattleController battle) : Component
{
    private const float GrowthPerSecond = 2;

    // From level 1 up. Each level must still look larger than the one before.
    private static readonly float[] Magnifications = [1.34f, 1.15f, 1.1f, 1.05f];

    protected override void OnStep()
    {
        if (GameManager.BattleState != BattleState.PREPARE)
            return;
        Magnify(battle.gridAlly);
        Magnify(battle.gridEnemy);
    }

    private static void Magnify(List<Tiled> grid)
    {
        foreach (var tile in grid)
        {
            if (tile.character is not { level: > 0 } unit || unit.level > Magnifications.Length)
                continue;
            var figure = unit.holderAndroid.Require<Figure>();
            figure.Magnification =
                Scalar.Approach(figure.Magnification, Magnifications[unit.level - 1], GrowthPerSecond * Clock.Delta);
        }
    }
}
