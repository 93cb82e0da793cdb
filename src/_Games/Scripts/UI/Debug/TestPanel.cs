using quonda.sdk;

namespace ZVK;

public sealed class TestPanel : Component
{
    private const int HighestUnitLevel = 11;

    public required UiButton changeSpeed;
    public required UiButton nextBtn;
    public required UiButton backBtn;
    public required UiButton addBtn;
    public required UiText speedTxt;
    public int timeScale = 1;

    public void ChangeSpeed() => timeScale = SpeedSpeedSpeed.Toggle(timeScale, speedTxt);

    public void Next()
    {
        PlayerProgress.Advance();
        Rebuild();
    }

    public void Back()
    {
        GameRes.SetLevel(Level_type.Normal, Math.Max(1, PlayerProgress.Level - 1));
        Rebuild();
    }

    public void Add()
    {
        var record = ChessManager.Load();
        for (int level = 1; level <= HighestUnitLevel; level++)
        {
            record.reinforcement.Add(new ChessStats(ChessType.MELEE, level, 0));
            record.reinforcement.Add(new ChessStats(ChessType.RANGER, level, 0));
        }

        record.Save();
    }

    /// <summary>
    /// Pressed during a run or a battle, the level is rebuilt at the menu. Left running, the new crowd would set off by itself
    /// under the menu, into whatever the track holds.
    /// </summary>
    private static void Rebuild()
    {
        GameManager.Instance.SwitchGameState(GameState.MENU);
        GameManager.Instance.SwitchBattleState(BattleState.NONE);
        GameManager.Instance.CreateLevel();
    }

    protected override void OnStart()
    {
        changeSpeed.Clicked += ChangeSpeed;
        nextBtn.Clicked += Next;
        backBtn.Clicked += Back;
        addBtn.Clicked += Add;
        speedTxt.Text = $"{timeScale}";
    }
}
