namespace Muster.Playtest;

/// <summary>One session in front of the camera. Its steps chain, so that a series of pictures reads as a script.</summary>
internal sealed class Shoot(Studio studio, Session session) : IDisposable
{
    private const float SettlingSeconds = 1.2f;
    private const int PatienceSteps = 60 * 60;

    private readonly Player _player = new(session);

    public static BattleController Battle => LevelController.Instance.currentBattleController;

    public Session Session => session;

    /// <summary>Takes the picture once whatever has just opened has come to rest.</summary>
    public Shoot Take(string name, float after = SettlingSeconds)
    {
        session.Wait(after);
        studio.Save(name);
        return this;
    }

    /// <summary>Lets the player play, and takes the picture so many seconds after the step in which a moment has come.</summary>
    public Shoot Catch(string name, Func<bool> moment, float after = 0)
    {
        int? stepsLeft = null;
        session.Stepped += Look;
        _player.PlayUntil(() => stepsLeft < 0);
        session.Stepped -= Look;
        return this;

        void Look()
        {
            stepsLeft ??= moment() ? (int)(after * 60) : null;
            if (stepsLeft-- == 0)
                studio.Save(name);
        }
    }

    public Shoot PlayUntil(Func<bool> goal)
    {
        _player.PlayUntil(goal);
        return this;
    }

    public Shoot PlayTo(string control) => PlayUntil(() => IsInReach(control));

    public Shoot ToMenu() => PlayUntil(() => Player.IsAtMenu);

    /// <summary>Plays to the grid, and waits there until the crowd has taken its places.</summary>
    public Shoot ToGrid() => PlayUntil(() => Player.IsPreparing).Wait(2);

    public Shoot Wait(float seconds)
    {
        session.Wait(seconds);
        return this;
    }

    /// <summary>Waits with the pointer left alone.</summary>
    public Shoot Await(string what, Func<bool> condition)
    {
        for (int steps = 0; !condition(); steps++)
        {
            if (steps == PatienceSteps)
                throw new PlaytestFailure($"waited in vain for {what}.");
            session.Step();
        }

        return this;
    }

    /// <summary>Waits until the control of that name is in reach.</summary>
    public Shoot Await(string control) => Await(control, () => IsInReach(control));

    public Shoot Tap(string control) => Await(control, () => session.TryTap(control));

    public Shoot Tap(Entity thing)
    {
        session.Tap(Battle.cam.ToScreen(thing.Position).XY());
        return this;
    }

    /// <summary>For what no press leads to.</summary>
    public Shoot Do(Action staging)
    {
        staging();
        return this;
    }

    public void Dispose() => session.Dispose();

    private static bool IsInReach(string control) => Controls.InReach().Exists(shown => shown.Entity.Name == control);
}
