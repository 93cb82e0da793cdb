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
        GameManager.Instance.CreateLevel();
    }

    public void Back()
    {
        GameRes.SetLevel(Level_type.Normal, Math.Max(1, PlayerProgress.Level - 1));
        GameManager.Instance.CreateLevel();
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

    protected override void OnStart()
    {
        changeSpeed.Clicked += ChangeSpeed;
        nextBtn.Clicked += Next;
        backBtn.Clicked += Back;
        addBtn.Clicked += Add;
        speedTxt.Text = $"{timeScale}";
    }
}
