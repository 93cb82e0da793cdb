/*
 * Keeps the list of screens and switches between them by name. Initialize must come before the
 * first ShowScreen, because screens such as Ingame set their names and receive their manager
 * there. GetAllScreen replaces the list without initializing what it finds.
 */
using quonda.sdk;

namespace ZVK;

/// <summary>Shows one screen at a time. Of several screens with one name, the last in the list counts.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public required CoinDisplay coinDisplay;
    public required GiftUI giftUI;
    public List<ScreenUI> screens = [];
    public required UiCanvas canvas;

    /// <summary>A canvas scales itself.</summary>
    public UiCanvas canvasScaler => canvas;

    public void Initialize()
    {
        canvasScaler.Match = SdkUtil.isiPad() ? 1 : 0;
        foreach (var screen in screens)
            screen.Initialize(this);
        coinDisplay.Initialize();
    }

    public void ShowScreen(ScreenName screenName, Action? action = null) => ShowScreen<ScreenUI>(screenName, action);

    public T ShowScreen<T>(ScreenName screenName, Action? action = null)
        where T : ScreenUI
    {
        // Looked up before anything is hidden, so a failed request leaves the present screen as it
        // was.
        var wanted = GetScreen<T>(screenName)
            ?? throw new InvalidOperationException($"No {typeof(T).Name} is named {screenName}.");
        // The wanted screen is closed too, so its DeactiveScreen runs before its ActiveScreen even
        // if it was already showing.
        foreach (var screen in screens)
            screen.DeactiveScreen();
        wanted.ActiveScreen();
        action?.Invoke();
        return wanted;
    }

    /// <summary>
    /// The cast comes after the search: if the last screen of that name has another type the result
    /// is null, even when an earlier one would fit.
    /// </summary>
    public T? GetScreen<T>(ScreenName screenName)
        where T : ScreenUI => screens.FindLast(screen => screen.screenName == screenName) as T;

    public void ShowAdAudio(UiBox rect) => AdAudioHelper.show(canvas, rect);

    public void GetAllScreen() => screens = Entity.FindAll<ScreenUI>();
}
