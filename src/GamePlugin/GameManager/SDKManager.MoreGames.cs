/*
 * Keeps the list of promoted games in one pref, its entries joined by semicolons, and fetches
 * their files. OnStart calls loadMoreGame before downMoreGame, because the download walks the
 * loaded list.
 */
namespace quonda.sdk;

public sealed partial class SDKManager
{
    internal const string MoreGamesButtonKey = "my_more_game_btmore_mem";

    private const string MoreGamesKey = "my_more_game_data_mem";

    public List<MoreGameOb> listMoreGame { get; } = [];

    public void loadMoreGame()
    {
        Log.Info("mysdk: Sdkmanager loadMoreGame");
        // An empty pref still yields one empty text. Texts that fromString refuses are skipped,
        // and the others are added to what the list already holds.
        foreach (string text in Host.Prefs.GetString(MoreGamesKey).Split(';'))
        {
            var game = new MoreGameOb();
            if (game.fromString(text))
                listMoreGame.Add(game);
        }
    }

    public void saveMoreGame()
    {
        Log.Info("mysdk: Sdkmanager saveMoreGame");
        // Join writes each game's ToString, which must stay readable to fromString and hold no
        // semicolon.
        Host.Prefs.SetString(MoreGamesKey, string.Join(';', listMoreGame));
    }

    public void downMoreGame()
    {
        Log.Info("mysdk: Sdkmanager downMoreGame");
        if (Host.Prefs.GetString(MoreGamesButtonKey) is { Length: > 10 } button)
            Promotion.LoadIcon(button);
        foreach (var game in listMoreGame)
        {
            // isStatic is tested first, so a game with both flags set is fetched as an image only.
            if (game.isStatic == 1)
                DownLoadUtil.downloadImg(game.playAbleAds);
            else if (game.playOnClient == 1)
                DownLoadUtil.downloadText(game.playAbleAds);
            Promotion.LoadIcon(game.icon);
        }
    }
}
