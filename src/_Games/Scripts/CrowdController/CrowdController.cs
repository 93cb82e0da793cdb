/*
 * Keeps the list of runners that follow the player and works out from it which ones stand
 * outermost, foremost and nearest the holder's origin. Initialize binds the movement component and
 * must run before PrepareLevel, which resets the run and spawns the first runner. While the game
 * is INGAME, each step refreshes those anchors, lets CrowdMovement steer by them, and in backward
 * levels counts down to a regroup. UpdateFormation then gives the members their places from
 * HexFormation, around centerChar.
 */
using System.Globalization;

namespace ZVK;

/// <summary>The player's crowd. Its root runs along the track; the holder, with the members, is steered sideways.</summary>
public sealed class CrowdController : Singleton<CrowdController>
{
    public const float LaneHeight = 20.5f;

    private const float RegroupSeconds = 0.3f;
    private const float LoseScreenDelay = 1.5f;
    private const float LabelHeight = 5;
    /// <summary>
    /// Share of the remaining gap closed per call of UpdateCrowd, not per second: a gap of 10
    /// shrinks to 7, then to 4.9.
    /// </summary>
    private const float LabelPull = 0.3f;

    public required Entity holder;
    public required CrowdDisplayAmount displayAmount;
    public required Template mainChar;
    public required Template<WeaponItem> defaultWeapon;

    /// <summary>The members, in the order in which they joined.</summary>
    public List<AllyRunner> crowd = [];

    public CrowdMovement crowdMovement = null!;
    public Template<WeaponItem> current = null!;
    public AllyRunner? leftChar;
    public AllyRunner? rightChar;
    public AllyRunner? centerChar;
    public AllyRunner? topChar;
    public float yPosCrowd;
    /// <summary>
    /// Seconds left until the regroup that follows a loss; zero or less means that none is pending.
    /// </summary>
    public float timeRegen;

    private readonly HexFormation _hexagon = new();
    private bool _isRecruiting;

    public ReadOnlySpan<Vector3> formation => _hexagon.Slots;

    private static bool IsRunning => GameManager.GameState == GameState.INGAME;

    public void Initialize()
    {
        crowd = [];
        crowdMovement = Entity.Require<CrowdMovement>();
        crowdMovement.Initialize(this);
    }

    public void PrepareLevel()
    {
        AudioManager.Instance.Stop();
        (Entity.Position, Entity.Rotation, holder.LocalPosition) = (Vector3.Zero, Quaternion.Identity, Vector3.Zero);
        crowd.Clear();
        current = defaultWeapon;
        crowdMovement.ResetSteering();
        AllyRunner.Spawn(mainChar, holder).OnCollect(playSound: false);
        yPosCrowd = 0;
        displayAmount.Deactive();
        // UpdateCrowd refills these only while INGAME; until then a null centre makes
        // UpdateFormation and the camera follow do nothing.
        leftChar = rightChar = centerChar = topChar = null;
        UpdateCrowd();
    }

    public void AddAlly(AllyRunner runner)
    {
        crowd.Add(runner);
        ShowCount();
        // The anchors compare local positions, so the runner must hang under the holder before
        // UpdateCrowd measures it.
        runner.Entity.SetParent(holder);
        if (_isRecruiting)
            return;

        UpdateCrowd();
        if (GameManager.IsBackward)
            UpdateFormation();
    }

    /// <summary>Collects many runners and leaves the regrouping to the caller: one after each would stall the step.</summary>
    public void Recruit(IEnumerable<AllyRunner> runners)
    {
        _isRecruiting = true;
        // The flag has to fall even if a runner throws, or every later AddAlly would skip its
        // update.
        try
        {
            foreach (var runner in runners)
                runner.OnCollect(playSound: false);
        }
        finally
        {
            _isRecruiting = false;
        }

        UpdateCrowd();
    }

    public void RemoveAlly(AllyRunner runner)
    {
        crowd.Remove(runner);
        // Comes before CheckLose, which leaves INGAME when the last member goes, so the label can
        // still show 0.
        ShowCount();
        // Each loss restarts the wait, so losses at 0 and 0.2 seconds share one regroup at about
        // 0.5.
        timeRegen = RegroupSeconds;
        CheckLose();
        UpdateCrowd();
    }

    /// <summary>Only on the road: the last stand reports its own result.</summary>
    public void CheckLose()
    {
        if (crowd.Count > 0 || !IsRunning)
            return;

        // Leaving INGAME at once keeps a further call from queueing a second result screen during
        // the delay.
        GameManager.GameState = GameState.MENU;
        Helper.Delay(LoseScreenDelay, static () =>
        {
            UIManager.Instance.ShowScreen<EndGame>(ScreenName.ENDGAME).DisplayResult(false, healthLeft: 0, deathOnRoad: true);
            GameManager.LogLevelEvent("over");
            AudioManager.Instance.Stop();
        });
    }

    public void UpdateFormation()
    {
        if (!IsRunning || centerChar is null)
            return;

        // Slots come nearest first, so the longest-standing members get the middle. Seven members
        // around a centre at z 0 fill rows of 3, 2 and 2, at z 0, -1 and 1.
        _hexagon.Arrange(crowd.Count, centerChar.Entity.LocalPosition);
        for (int i = 0; i < crowd.Count; i++)
            crowd[i].SetFormationPosition(formation[i]);
        UpdateCrowd();
    }

    public void UpdateCrowd()
    {
        if (!IsRunning || crowd.Count == 0)
            return;

        UpdateCrowdAnchors();
        var label = displayAmount.Entity;
        label.Position = Vector3.Lerp(label.Position, holder.Position + Vector3.UnitY * LabelHeight, LabelPull);
    }

    public void UpdateCrowdAnchors()
    {
        // The extremes make the first member win each comparison; after that only a strictly
        // better place does, so a tie stays with the earlier joiner.
        var (left, right, top, nearest) = (float.MaxValue, float.MinValue, float.MinValue, float.MaxValue);
        foreach (var member in crowd)
        {
            var place = member.Entity.LocalPosition;
            if (place.X < left)
                (left, leftChar) = (place.X, member);
            if (place.X > right)
                (right, rightChar) = (place.X, member);
            if (place.Z > top)
                (top, topChar) = (place.Z, member);
            if (place.LengthSquared() < nearest)
                (nearest, centerChar) = (place.LengthSquared(), member);
        }
    }

    public void CrowdSwitchLane(bool jumpUp)
    {
        yPosCrowd += jumpUp ? LaneHeight : -LaneHeight;
        // SwitchLane must not add or remove members, because changing the list during this loop
        // throws.
        foreach (var member in crowd)
            member.SwitchLane(jumpUp);
    }

    public void ChangeWeapon(Template<WeaponItem> weapon)
    {
        current = weapon;
        foreach (var member in crowd)
            member.allyShooter.EquipWeapon(weapon);
    }

    protected override void OnStep()
    {
        if (!IsRunning)
            return;

        // Steering tests leftChar and rightChar against the track's edge, so they have to be
        // current before UpdateLogic moves the holder.
        UpdateCrowd();
        crowdMovement.UpdateLogic();
        // With 0.02 left and a step of 0.03 the timer falls to -0.01 and regroups once; the test
        // for more than zero then stops it.
        if (GameManager.IsBackward && timeRegen > 0 && (timeRegen -= Clock.Delta) <= 0)
            UpdateFormation();
    }

    private void ShowCount()
    {
        if (GameManager.IsBackward && IsRunning)
            displayAmount.UpdateDisplay(crowd.Count.ToString(CultureInfo.InvariantCulture));
    }
}
