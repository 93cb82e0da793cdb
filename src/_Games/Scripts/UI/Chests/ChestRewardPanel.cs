/*
 * Runs the chest room. Active resets the keys, chests and top prize and brings the chests in one
 * after another; a clicked ChestOpenButton calls Unlock, which spends a key and returns the coins.
 * UpdateDisplayPanelChest judges from currentkey and currentChest whether the round is over and
 * which buttons to show. A video then starts another round, and OnButtonContinue leaves for the
 * next level.
 */
using quonda.sdk;

namespace ZVK;

/// <summary>The chest room: five chests, three keys, and two more for a video.</summary>
public sealed class ChestRewardPanel : Component
{
    private const string FirstRoomKey = "focrw";
    private const int BeforeFirstRoom = 0;
    private const int BeforeFirstChest = 1;
    private const int AfterFirstChest = 2;
    private const int FirstTopPrize = 999;
    private const int KeysForVideo = 2;

    // In percent. The chance grows with every chest, and only counts from the threshold on.
    private const int FirstChance = 20;
    private const int ChancePerChest = 10;
    private const int ChanceThreshold = 60;
    private const int Certain = 101;

    public required ChestOpenButton[] OpenButtons;
    public required KeyDisplay keysDisplay;
    public required UiButton getMoreKeysButton;
    public required UiButton continueButton;
    public required Entity chestHolder;
    public required UiText highestPrizeTxt;
    public float time;
    public bool end;
    public int currentkey;
    public int currentChest;
    public bool hasHighestPrice;
    public int highestPrize;
    public int chanceGetHighestPrize;
    public bool isShowReward;
    public EndGame endGame = null!;

    /// <summary>
    /// Kept in the preferences, so the special first room and first chest happen once across
    /// sessions.
    /// </summary>
    public static int firstOpenChest
    {
        get => Host.Prefs.GetInt(FirstRoomKey, BeforeFirstRoom);
        set => Host.Prefs.SetInt(FirstRoomKey, value);
    }

    public void Initialize(EndGame endGame)
    {
        this.endGame = endGame;
        getMoreKeysButton.Clicked += WatchAdToGetMoreKeys;
        continueButton.Clicked += OnButtonContinue;
        foreach (var chest in OpenButtons)
            chest.Init();
    }

    public void Active()
    {
        endGame.ActiveBoxNative(false);
        (isShowReward, hasHighestPrice, end) = (false, false, false);
        (chanceGetHighestPrize, currentkey, currentChest) = (FirstChance, GiftUI.MostKeys, chestHolder.Children.Length);
        Entity.Active = true;

        // The long factor keeps the product from overflowing an int. At level 5 it is 50 times a
        // roll from 99 to about 110, so 4950 to about 5500 goes into Coins.
        highestPrize = PlayerProgress.Coins(10L * PlayerProgress.Level * Dice.Play.Between(99, 110));
        // The first room replaces the rolled prize with a fixed 999.
        if (firstOpenChest == BeforeFirstRoom)
            (firstOpenChest, highestPrize) = (BeforeFirstChest, FirstTopPrize);
        highestPrizeTxt.ShowMoney(highestPrize);

        ShowKeys();
        for (int i = 0; i < OpenButtons.Length; i++)
        {
            OpenButtons[i].StopAnim();
            OpenButtons[i].Entity.Active = false;
            // Staggers the entrances: the first chest waits 0.1 seconds, the fifth 0.42.
            time = 0.1f + 0.08f * i;
            Run(Enable(i, time));
        }
    }

    public IEnumerable<Wait> Enable(int index, float delay)
    {
        yield return Wait.Seconds(delay);
        OpenButtons[index].Entity.Active = true;
        OpenButtons[index].PlayAnim(this);
    }

    public void UpdateDisplayPanelChest()
    {
        // Five chests and three keys end the first round with two chests left; the two keys from
        // the video end the second with none.
        bool isOver = currentkey <= 0 && currentChest != 1;
        continueButton.Entity.Active = isOver;
        if (!isOver)
            return;

        end = true;
        keysDisplay.Entity.Active = false;
        // More keys are offered only while there are chests to open.
        getMoreKeysButton.Entity.Active = currentChest > 0;
        if (currentChest > 0)
            ScreenAds.ShowBreak("chestreward");
    }

    public void DisplayCurrentKey() => keysDisplay.UpdateKeyDisplay(currentkey);

    public void WatchAdToGetMoreKeys()
    {
        FIRhelper.logEvent("watch_ad_to_get_key");
        // Setting the count to two loses nothing, as the button appears only when no keys are
        // left.
        ScreenAds.OfferVideo("gtetmorekey", () =>
        {
            (isShowReward, end, currentkey) = (true, false, KeysForVideo);
            ShowKeys();
        });
    }

    public void OnButtonContinue()
    {
        Entity.Active = false;
        GameManager.Instance.CreateLevel();
        // Whoever took the video is spared this break.
        if (!isShowReward)
            ScreenAds.ShowBreak("endgame");
    }

    /// <summary>Spends a key on a chest.</summary>
    /// <returns>The coins in it.</returns>
    internal int Unlock()
    {
        // Both counts drop before the display is refreshed, which judges the end of the round by
        // them.
        currentkey--;
        currentChest--;
        UpdateDisplayPanelChest();
        DisplayCurrentKey();

        long level = PlayerProgress.Level;
        // At level 10 the bounds passed through Coins are 100 and 400.
        int coins = Dice.Play.Between(PlayerProgress.Coins((level * 10 + 100) / 2), PlayerProgress.Coins(level * 20 + 200));
        // The very first chest pays ordinary coins and raises the chance to 101, which passes the
        // threshold and beats any roll up to 100, so the next chest in that room holds the top
        // prize.
        if (firstOpenChest == BeforeFirstChest)
        {
            (chanceGetHighestPrize, firstOpenChest) = (Certain, AfterFirstChest);
            return coins;
        }

        // In later rooms the chance runs 20, 30, 40, 50, 60, so only the fifth chest reaches the
        // threshold, and then wins on a roll below 60. A room gives the top prize once at most.
        bool isTop = Dice.Play.Between(0, 100) < chanceGetHighestPrize
            && chanceGetHighestPrize >= ChanceThreshold && !hasHighestPrice;
        hasHighestPrice |= isTop;
        chanceGetHighestPrize += ChancePerChest;
        return isTop ? highestPrize : coins;
    }

    private void ShowKeys()
    {
        (keysDisplay.Entity.Active, getMoreKeysButton.Entity.Active) = (true, false);
        DisplayCurrentKey();
        // Comes last, since it may hide the keys and bring the video button back; with keys in
        // hand it hides the continue button.
        UpdateDisplayPanelChest();
    }
}
