using ZVK;

namespace Muster.Content;

/// <summary>The game's canvas with all its screens.</summary>
public static class GameInterface
{
    /// <param name="canvas">An empty entity at the top of the scene.</param>
    /// <param name="battlePanel">Lays the battle's screen out on an entity that covers the canvas.</param>
    public static UIManager Build(Entity canvas, Func<Entity, ScreenUI> battlePanel)
    {
        var uiCanvas = UiCanvas.On(canvas, CanvasOrder.Game);
        AddScreen("MainMenu", MenuLayout.Build);
        AddScreen("Ingame", RunLayout.Build);
        AddScreen("BattlePanel", battlePanel);
        AddScreen("IngameSlime", RunLayout.BuildJoystick);
        AddScreen("LoseUI", EndGameLayout.BuildOlderLose);
        AddScreen("EndGame", EndGameLayout.Build);

        // The counter is switched on with every screen; those that have no use for it are drawn over it.
        var gold = canvas.GoldCounter();
        var keys = ChestLayout.BuildKeyBanner(canvas.AddFill("GiftUI"));
        BuildCoinFlight(canvas, gold.CoinIcon());
        AddScreen("ChooseLanguageScreen", FirstPlayLayout.BuildLanguage);
        AddScreen("ChooseAgeScreen", FirstPlayLayout.BuildAge);
        AddScreen("LoadingScreen", LoadingLayout.Build);

        var coins = gold.Entity.Parent!.Add(new CoinDisplay { coinText = gold });
        var manager = canvas.Add(new UIManager { canvas = uiCanvas, coinDisplay = coins, giftUI = keys });
        manager.GetAllScreen();
        canvas.Add<RatePopupListener>();
        return manager;

        void AddScreen(string name, Func<Entity, ScreenUI> layOut) => layOut(canvas.AddFill(name)).Hidden();
    }

    private static void BuildCoinFlight(Entity canvas, Entity target)
    {
        var flight = canvas.AddBox("FXConnection", -200, -200, 0, 0, Anchors.BottomLeft);
        flight.Icon("coin", 0, 0, 96);
        flight.AddFill("Burst");
        flight.Add(new FXConnection { endPos = target });
    }
}
