namespace ZVK;

public delegate void OnBattleStart();

/// <summary>Holds the states that all play consults, and builds and starts each level.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const int LowEndMegabytes = 4095;
    private const int LevelsPerSupply = 3;
    private const int SupplyDue = 4;

    public static GameState GameState;
    public static BattleState BattleState;
    public static GAMEMODE GameMode;
    public static bool IsLowEndDevice;

    static GameManager() => Statics.OnReset(() =>
        (GameState, BattleState, GameMode, IsLowEndDevice, onBattleStart) = (default, default, default, false, null));

    public static event OnBattleStart? onBattleStart;

    public static bool IsBackward => GameMode == GAMEMODE.BACKWARD;

    /// <summary>Logs "level_007_play" and its kin. Backward levels report the normal counter too.</summary>
    public static void LogLevelEvent(string what)
    {
        // WIRE: FIRhelper.logEvent(FormattableString.Invariant($"level_{GameRes.GetLevel(Level_type.Normal):000}_{what}"))
    }

    public void SwitchGameState(GameState state) => GameState = state;

    public void SwitchBattleState(BattleState state) => BattleState = state;

    public void SetGameMode(GAMEMODE mode) => GameMode = mode;

    public void StartBattle() => onBattleStart?.Invoke();

    public void CreateLevel()
    {
    }

    public void StartLevel()
    {
    }
}
