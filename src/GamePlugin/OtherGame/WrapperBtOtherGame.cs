/*
 * Hides the promo button, chooses a game and brings the button back through gameOther once the
 * icon has been read. Choose keeps the current game until its time is up. The icon comes from the
 * image cache through a callback, and if it can't be read, another game that has one is tried.
 */
namespace quonda.sdk;

/// <summary>
/// The promo button. It only appears with an icon at hand, and takes the next game when shown after 90 seconds.
/// </summary>
public sealed class WrapperBtOtherGame : Component
{
    private const long MillisecondsPerGame = 90_000;

    /// <summary>
    /// The time of the last choice, 0 before the first. It only moves when a game is found, so a
    /// failed attempt is repeated at the next show.
    /// </summary>
    private long timeShoPromogame;
    /// <summary>
    /// Leaves the first call to OnStart when OnShow comes earlier.
    /// </summary>
    private bool isfirst = true;

    public required PromoGame gameOther { get; init; }

    public PromoGameOb? gameProCurr { get; private set; }

    public void showPromoGame()
    {
        Trace(0);
        // Hidden first, so that each early return below leaves no button on screen.
        gameOther.Entity.Active = false;
        if (FIRhelper.Instance is not { } promotion || Choose(promotion) is not { } game)
            return;

        // Set even when the icon is not cached yet, so a later show within the time tries the same
        // game again.
        gameProCurr = game;
        if (!ImageLoader.IsCached(game.getImg(0)))
            return;

        Trace(2);
        ReadIcon(game, icon =>
        {
            // Without another game, the first one is shown with no icon, and its tile then loads
            // the picture itself.
            if (icon is null && promotion.getGameHasIcon() is { } other)
                ReadIcon(other, otherIcon => Show(other, otherIcon));
            else
                Show(game, icon);
        });
    }

    protected override void OnStart()
    {
        isfirst = false;
        showPromoGame();
    }

    protected override void OnShow()
    {
        if (!isfirst)
            showPromoGame();
    }

    private static void Trace(int code) => Log.Info($"mysdk: promo showPromoGame {code}");

    private static void ReadIcon(PromoGameOb game, Action<Sprite?> done) => ImageLoader.Instance.loadTexttureFromCache(
        ImageLoader.url2nameData(game.getImg(0), ImageLoader.ImageKind), Promotion.IconSize, Promotion.IconSize, done);

    private PromoGameOb? Choose(FIRhelper promotion)
    {
        long now = GameHelper.CurrentTimeMilisReal();
        bool first = timeShoPromogame <= 0;
        Trace(first ? 10 : 11);
        // A game chosen at 10,000 stays until 99,999 and may be replaced from 100,000 on.
        if (!first && now - timeShoPromogame < MillisecondsPerGame)
        {
            Trace(1103);
            return gameProCurr;
        }

        if (!first)
            Trace(110);
        if ((first ? promotion.getGamePromo() : promotion.nextGamePromo()) is { } game)
        {
            Trace(first ? 100 : 1100);
            timeShoPromogame = now;
            return game;
        }

        if (!first)
            Trace(1101);
        // With no new game the current one goes on, or null if there has never been one.
        return gameProCurr;
    }

    private void Show(PromoGameOb game, Sprite? icon)
    {
        // The icon's callback may come after this component has been destroyed.
        if (IsDestroyed)
            return;
        gameProCurr = game;
        gameOther.intitGame(game);
        gameOther.show(icon);
    }
}
