/*
 * Keeps the game's phase in static fields that other classes check before they act, and takes the
 * game from one level to the next. OnStart loads the data and leaves CreateLevel to run when the
 * SDK has finished loading. CreateLevel returns the last level's characters to the pool, picks the
 * mode and builds the map behind a first screen; StartLevel then sets the run going. The battle
 * begins through onBattleStart, to which BattleController subscribes.
 */
using quonda.sdk;

namespace ZVK;

public delegate void OnBattleStart();

/// <summary>Holds the states that all play consults, and builds and starts each level.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>
    /// Inclusive: a device reporting 4095 counts as low-end, one reporting 4096 does not.
    /// </summary>
    private const int LowEndMegabytes = 4095;
    private const int LevelsPerSupply = 3;
    private const int SupplyDue = 4;

    public static GameState GameState;
    public static BattleState BattleState;
    public static GAMEMODE GameMode;
    public static bool IsLowEndDevice;

    public required DataManager dataManager;
    public required UIManager uiManager;
    public required CrowdController crowdController;
    public required LevelController levelController;

    // Shared with their owners, not copied: emptying one empties its owner's.
    public List<AICharacter> listDespawn = [];
    public List<AllyRunner> runners = [];
    public List<EnemyChaser> chasers = [];

    /// <summary>
    /// Static fields outlive a level, so any new one should join this list, or its value would
    /// survive a reset. The event is included to drop old subscribers.
    /// </summary>
    static GameManager() => Statics.OnReset(() =>
        (GameState, BattleState, GameMode, IsLowEndDevice, onBattleStart) = (default, default, default, false, null));

    public static event OnBattleStart? onBattleStart;

    public static bool IsBackward => GameMode == GAMEMODE.BACKWARD;

    /// <summary>Logs "level_007_play" and its kin. Backward levels report the normal counter too.</summary>
    public static void LogLevelEvent(string what) =>
        FIRhelper.logEvent(FormattableString.Invariant($"level_{GameRes.GetLevel(Level_type.Normal):000}_{what}"));

    /// <summary>
    /// The three setters only assign. They neither check the transition nor notify anyone, so the
    /// order of phases is up to the callers.
    /// </summary>
    public void SwitchGameState(GameState state) => GameState = state;

    public void SwitchBattleState(BattleState state) => BattleState = state;

    public void SetGameMode(GAMEMODE mode) => GameMode = mode;

    /// <summary>
    /// Does nothing without a subscriber, and BattleController ignores it outside the preparation.
    /// </summary>
    public void StartBattle() => onBattleStart?.Invoke();

    /// <summary>
    /// Replaces the previous list instead of adding to it, so the caller must pass every unit that
    /// is still to be returned.
    /// </summary>
    public void AddToDespawnListAICharacter(List<AICharacter> units) => listDespawn = units;

    public void AddToDespawnListRunner(List<AllyRunner> members) => runners = members;

    public void AddToDespawnListChaser(List<EnemyChaser> pursuers) => chasers = pursuers;

    public void CreateLevel()
    {
        // Has to come first: it empties the crowd's own list and would sweep away whatever
        // PrepareLevel had put there.
        DespawnAll();
        // Set before the map is loaded, as the mode decides which level counter is used.
        GameMode = PlayerPrefsUtil.currentModeGame != 0 ? GAMEMODE.BACKWARD : GAMEMODE.NORMAL;
        uiManager.ShowScreen(FirstScreen());
        uiManager.coinDisplay.UpdateDisplay();
        levelController.LoadMap(GameRes.GetLevel(IsBackward ? Level_type.Backward : Level_type.Normal));
        crowdController.PrepareLevel();
        CameraController.Instance.ResetCamera();
        AudioManager.Instance.Play("music_menu", true);
    }

    public void StartLevel()
    {
        // Without a connection nothing changes, and the level can be started again later.
        if (!SDKManager.Instance.checkConnection())
            return;

        ShowBanner("startlevel");
        LogLevelEvent("play");
        uiManager.ShowScreen(ScreenName.INGAME);
        (GameState, BattleState) = (GameState.INGAME, BattleState.NONE);
        AudioManager.Instance.Stop();
        AudioManager.Instance.Play("running", true);
    }

    protected override void OnStart()
    {
        // Comes first, because what follows works with the loaded data.
        dataManager.LoadData();
        dataManager.PayUnpaidReward();
        uiManager.Initialize();
        crowdController.Initialize();
        // On levels 3, 6, 9 and so on, starting the game sets the counter to 4 whatever it held;
        // BattleController adds one for each battle it sets up.
        if (GameRes.GetLevel(Level_type.Normal) % LevelsPerSupply == 0)
            PlayerPrefsUtil.countShowSupply = SupplyDue;
        IsLowEndDevice = Host.Device.MemoryMegabytes <= LowEndMegabytes;
        SDKManager.CBFinishloadDing += CreateLevel;
    }

    /// <summary>
    /// The first case that applies wins: a value of 1 skips both questions, and when both are
    /// switched on, the language comes before the age.
    /// </summary>
    private ScreenName FirstScreen() => dataManager.CheckFirstPlay == 1 ? ScreenName.MENU
        : PlayerPrefsUtil.ActiveChooseLanguagecf != 0 ? ScreenName.CHOOSELANGUAGE
        : PlayerPrefsUtil.ActiveChooseAgecf != 0 ? ScreenName.CHOOSEAGE
        : ScreenName.MENU;

    private void DespawnAll()
    {
        (runners, chasers) = (crowdController.crowd, EnemyFactory.Instance.chasers);

        // Hidden runners too: those who joined the inventory would pile up under the crowd, level after level.
        foreach (var character in (Component[])[.. listDespawn.Where(unit => !unit.doNotPool), .. chasers, .. runners])
            GamePools.Character.Return(character.Entity);

        // The loop ran over a copied array, so returning a character could not disturb it. Units
        // marked doNotPool are forgotten here without having been returned.
        listDespawn.Clear();
        chasers.Clear();
        runners.Clear();

        // A character may wait in the pool for many levels, and would keep the whole of its last arena in memory.
        var pool = GamePools.Character.Entity;
        // A character class that gains another reference into the arena needs it cleared here as
        // well.
        pool.FindAll<AICharacter>().ForEach(unit => unit.battleController = null);
        pool.FindAll<AllyRunner>().ForEach(runner => runner.endingDefend = null);
        pool.FindAll<EnemyChaser>().ForEach(chaser => chaser.endingDefend = null);
    }
}
