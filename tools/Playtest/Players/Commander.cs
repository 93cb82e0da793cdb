namespace Muster.Playtest;

/// <summary>Prepares a battle, one move at a time: merges, summons, buys, lines the army up, and starts the fight.</summary>
internal sealed class Commander(Session session, Skill skill, Videos videos)
{
    private const int DragSteps = 10;

    // How many times stronger than the enemy the army must be before more units bought with gold can no longer change the
    // fight. A player who spends the gold that the levels pay stays well below it; only a fortune would buy on past it for ever.
    private const double Overwhelming = 5;

    // Every level of unit takes two of the level below, so against a strong enemy a fortune could be spent for far longer than
    // anyone would prepare: past this many units in one preparation, more are not worth the wait. The gold that the levels pay
    // buys a few units a battle; an army kept after a lost battle is built on at the next attempt.
    private const int PatientPurchases = 250;

    // The battle being prepared, what has been bought with gold for it, and whether a video has been watched for it.
    private BattleController? _preparing;
    private int _bought;
    private bool _watched;

    private static BattleController Battle => LevelController.Instance.currentBattleController!;

    private static IEnumerable<Tiled> Taken => Battle.gridAlly.Where(tile => tile.character is not null);

    private static IEnumerable<Tiled> Free => Battle.gridAlly.Where(tile => tile.character is null);

    /// <summary>
    /// How many times stronger the army is than the enemy. When all fight all, a side's strength goes with its health times
    /// its damage a second; the root makes twice the units count twice.
    /// </summary>
    private static double Superiority => Strength(Battle.gridAlly) / Strength(Battle.gridEnemy);

    public void Act()
    {
        var panel = Battle.BattlePanel!;
        if (panel.unlockCard.IsLive)
            return;

        bool moved = panel.isShowTutorial
            ? (panel.stepTutorial == 1 && Merge()) || Move(Taken.FirstOrDefault(), Free.FirstOrDefault()) || Merge()
            : skill == Skill.Careful && (Summon(panel) || Merge() || Buy(panel) || LineUp());
        if (!moved)
            session.TryTap(panel.startButton);
    }

    private static Vector2 OnScreen(Tiled tile) => Battle.cam.ToScreen(tile.Entity.Position + Vector3.UnitY).XY();

    private static float DistanceToEnemy(Tiled tile) => Vector3.Distance(tile.Entity.Position, Battle.enemyAnchor.Position);

    private bool Merge()
    {
        var pairs = from target in Taken
                    from source in Taken
                    where source.index > target.index && Tiled.MergeResult(source.character!, target.character!) is not null
                    select (source, target);
        var (first, second) = pairs.FirstOrDefault();
        return Move(first, second);
    }

    private bool Summon(BattlePanel panel) =>
        Free.Any() && session.TryTap(panel.allyInventory.listButton
            .Select(kind => kind.button).FirstOrDefault(Controls.IsInReach));

    private static double Strength(List<Tiled> grid)
    {
        var stats = grid.Select(tile => tile.character?.stats).OfType<CharacterStats>().ToList();
        return Math.Sqrt(stats.Sum(unit => (double)unit.health) * stats.Sum(unit => (double)unit.damage / unit.attackSpeed));
    }

    private bool Buy(BattlePanel panel)
    {
        var cheaper = new[] { panel.buyMeleeBtn[0], panel.buyRangerBtn }
            .MinBy(offer => DataManager.Instance.GetPriceChess(offer.chessType))!;
        if (!Free.Any())
            return false;
        if (_preparing != Battle)
            (_preparing, _bought, _watched) = (Battle, 0, false);
        if (DataManager.Instance.GetPriceChess(cheaper.chessType) <= PlayerProgress.Gold)
        {
            if (_bought >= PatientPurchases || Superiority >= Overwhelming || !session.TryTap(cheaper.button))
                return false;
            _bought++;
            return true;
        }

        if (videos == Videos.Skip || _watched)
            return false;
        _watched = true;
        return session.TryTap(cheaper.button);
    }

    /// <summary>Melee units go to the half of the grid that faces the enemy, ranged ones behind them.</summary>
    private bool LineUp()
    {
        var frontToBack = Battle.gridAlly.OrderBy(DistanceToEnemy).ToList();
        var (front, back) = (frontToBack[..(frontToBack.Count / 2)], frontToBack[(frontToBack.Count / 2)..]);
        return Move(back.Find(tile => tile.character?.chessType == ChessType.MELEE), front.Find(tile => tile.character is null))
            || Move(front.Find(tile => tile.character?.chessType == ChessType.RANGER), back.Find(tile => tile.character is null));
    }

    private bool Move(Tiled? from, Tiled? to)
    {
        if (from is null || to is null)
            return false;
        session.Drag(OnScreen(from), OnScreen(to), DragSteps);
        return true;
    }
}
