using quonda.sdk;

namespace Muster.Playtest;

public enum Skill
{
    Careful,

    /// <summary>Never steers, and neither buys nor merges beyond what the tutorial demands.</summary>
    Careless,
}

public enum Videos
{
    Skip,
    Watch,
}

/// <summary>How one attempt at a level went. The crowd is what was left of it at the end of the road.</summary>
public sealed record Attempt(int Level, string Mode, string Result, int Crowd, int Gold, double Seconds)
{
    public const string Win = "win";
}

/// <summary>Plays the game as a person would: it looks at the scene, and moves and presses the pointer.</summary>
public sealed class Player(Session session, Skill skill = Skill.Careful, Videos videos = Videos.Skip)
{
    private const float ReactionSeconds = 0.2f;
    private const float GlanceSeconds = 1.5f;
    private const float PatienceSeconds = 600;

    // By entity name, the most wanted first.
    private static readonly string[] VideoOffers = ["ClaimDouble", "Multiply", "MoreKeys"];
    private static readonly string[] WaysOn =
        ["CollectUnit", "Claim", "Close", "NotReally", "Confirm", "Done", "Continue", "NoThanks"];

    private readonly Driver _driver = new(session);
    private readonly Commander _commander = new(session, skill, videos);
    private readonly HashSet<string> _offersTried = [];

    public static bool IsRunning => GameManager.GameState == GameState.INGAME;

    public static bool IsPreparing => GameManager.BattleState == BattleState.PREPARE;

    /// <summary>The end screen, while it is shown.</summary>
    public static EndGame? Result => Shown<EndGame>(ScreenName.ENDGAME);

    public static bool IsAtMenu => Shown<MainMenu>(ScreenName.MENU)?.startButton.IsInReach() == true;

    /// <summary>From wherever the game stands, plays to the menu and from there to the next result.</summary>
    public Attempt PlayAttempt()
    {
        PlayUntil(() => IsAtMenu);
        var (level, mode, began) =
            (GameRes.GetLevel(Level_type.Normal), GameManager.IsBackward ? "backward" : "normal", Clock.RealElapsed);
        _offersTried.Clear();

        int crowd = 0;
        PlayUntil(() =>
        {
            if (IsRunning || GameManager.GameState == GameState.MENU)
                crowd = CrowdController.Instance.crowd.Count;
            return Result is not null;
        });
        double seconds = Math.Round(Clock.RealElapsed - began, 1);
        return new Attempt(level, mode, Result!.isWin ? Attempt.Win : "lose", crowd, PlayerProgress.Gold, seconds);
    }

    public void PlayUntil(Func<bool> goal)
    {
        double deadline = Clock.RealElapsed + PatienceSeconds;
        while (!goal())
        {
            if (Clock.RealElapsed > deadline)
            {
                throw new PlaytestFailure($"no progress for {PatienceSeconds} s: "
                    + $"game {GameManager.GameState}, battle {GameManager.BattleState}, "
                    + $"in reach: {string.Join(", ", Controls.InReach().Select(control => control.Entity))}.");
            }

            Act();
        }
    }

    private static T? Shown<T>(ScreenName name)
        where T : ScreenUI => World.Current.Ui.Canvases.Select(canvas => canvas.Entity.Get<UIManager>()?.GetScreen<T>(name))
        .FirstOrDefault(screen => screen is { IsLive: true });

    private void Act()
    {
        if (World.Current.Ui.IsModal)
        {
            session.TryTap(videos == Videos.Watch ? ["Close"] : ["Close", "Skip"]);
        }
        else if (IsRunning)
        {
            if (skill == Skill.Careful)
                _driver.Steer();
            else
                session.Release();
            return;
        }
        else if (IsAtMenu)
        {
            _driver.Watch(GlanceSeconds);
            session.TryTap(Shown<MainMenu>(ScreenName.MENU)?.startButton);
            return;
        }
        else if (!TakeVideoOffer() && !session.TryTap(WaysOn) && !OpenChest() && IsPreparing)
        {
            _commander.Act();
        }

        if (session.IsPressing)
            session.Release();
        session.Wait(ReactionSeconds);
    }

    private bool OpenChest() =>
        session.TryTap(Result?.Entity.FindAll<ChestOpenButton>(shownOnly: true).Find(chest => chest.canOpen)?.ClickBtn);

    private bool TakeVideoOffer() => videos == Videos.Watch
        && session.TryTap(Controls.InReach()
            .Find(control => VideoOffers.Contains(control.Entity.Name) && _offersTried.Add(control.Entity.Name)));
}
