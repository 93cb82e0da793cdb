/*
 * Builds the shell's popups from templates and decides when they may appear. Each is created on
 * first request, kept in its property and reused, so later calls only raise and refill it. Most
 * sit beside the wait overlay in PopupLayer; the update popup has a canvas of its own.
 */
namespace quonda.sdk;

public sealed partial class SDKManager
{
    internal const string RatedKey = "is_show_rate";

    private const int OfflineSessions = 10;
    private const int OfflineLevels = 50;
    private const float TabletScale = 0.9f;

    public PopupNoConnectionCtr? PopupLoseConnection { get; private set; }

    public PopupRateCtl? ratePopControl { get; private set; }

    public UpdateGameController? updateGameController { get; private set; }

    public Entity? PopupNotSupportIAP { get; private set; }

    private Entity PopupLayer => PopupShowFirstAds.Parent!;

    /// <summary>Whether play may go on; if not, a popup says why. New players are let through offline.</summary>
    public bool checkConnection(string title = "", string msg = "")
    {
        if (Host.Device.IsOnline)
            return true;
        // Both limits must be unmet to play offline. With the defaults, session 3 at level 12
        // passes, but session 3 at level 50 or session 10 at level 12 gets the popup.
        if (Host.Prefs.GetInt(SessionsKey) < Host.Prefs.GetInt("cf_count_open_checkcon", OfflineSessions)
            && GameRes.LevelCommon() < Host.Prefs.GetInt("cf_lv_checkcon", OfflineLevels))
            return true;

        showPopupNotConnection(title, msg);
        return false;
    }

    public void showPopupNotConnection(string title = "", string msg = "")
    {
        PopupLoseConnection ??= CreatePopup("Popup/PopupNotConnection", PopupLayer).Require<PopupNoConnectionCtr>();
        FitToTablet(PopupLoseConnection.Entity);
        Raise(PopupLoseConnection.Entity);
        PopupLoseConnection.show(title, msg);
    }

    /// <summary>
    /// Commas around both the list and the level make whole numbers match: level 4 is found as
    /// ",4,", while level 1 is not found inside "41".
    /// </summary>
    public bool isShowRate(int level) => $",{Host.Prefs.GetString("mem_lv_showrate", ",4,22,41,")},"
        .Contains(FormattableString.Invariant($",{level},"), StringComparison.Ordinal);

    public bool showRate()
    {
        Log.Info("aaaaa showRate0");
        // PopupRateCtl sets this key when the player rates, and from then on the popup stays away
        // and the answer is false.
        if (Host.Prefs.GetInt(RatedKey) == 1)
            return false;

        Log.Info("aaaaa showRate1");
        ratePopControl ??= CreatePopup("Popup/PopupRate", PopupLayer).Require<PopupRateCtl>();
        FitToTablet(ratePopControl.Entity);
        Raise(ratePopControl.Entity);
        return true;
    }

    public void showUpdate(int verup, int status, string gameid, string link, string title, string des)
    {
        // UpdateGameController switches its parent on and off with itself. Under PopupLayer,
        // closing it would hide the other popups too.
        updateGameController ??= CreatePopup("Popup/PopupUpdate", canvasUpdate).Require<UpdateGameController>();
        updateGameController.showUpdate(verup, status, gameid, link, title, des);
    }

    public void showNotSupportIAP() => Raise(PopupNotSupportIAP ??= CreatePopup("Popup/PopupNotSupportIAP", PopupLayer));

    private static Entity CreatePopup(string path, Entity parent) =>
        UiBox.On(Catalog.Template(path).Build(parent), Anchors.Fill).Entity;

    // A popup that is used again would otherwise come up beneath the ones made after it.
    private static void Raise(Entity popup)
    {
        popup.BringToFront();
        popup.Active = true;
    }

    private static void FitToTablet(Entity popup)
    {
        // Only the first child shrinks, so the root still fills its parent. The scale is set, not
        // multiplied, so repeated calls leave it at 0.9.
        if (SdkUtil.isiPad())
            popup.Children[0].LocalScale = new Vector3(TabletScale);
    }
}
