/*
 * Opens and builds store and fan page links. Each id is escaped by LinkTo before it fills a form
 * from AppConfig, so "a&b" goes in as "a%26b".
 */
using System.Globalization;

namespace quonda.sdk;

public sealed partial class GameHelper
{
    public void gotoLink(string url) => Host.Device.OpenLink(url);

    public void gotoStore(string idapp) => gotoLink(LinkTo(AppConfig.urlStore, idapp));

    public string getlinkStore() => LinkTo(AppConfig.urlStore, AppConfig.appid);

    public string getlinkHttpStore() => LinkTo(AppConfig.urlHttpStore, AppConfig.appid);

    /// <summary>
    /// The in-app form needs the Facebook app to handle it, so the web form is used when that
    /// package is absent.
    /// </summary>
    public void openFanpage(string pageid) =>
        gotoLink(LinkTo(
            checkPackageAppIsPresent("com.facebook.katana") ? AppConfig.urlFanpageInApp : AppConfig.urlFanpage, pageid));

    // Ids come from remote configuration, and must not be able to add to the address.
    private static string LinkTo(string form, string id) =>
        string.Format(CultureInfo.InvariantCulture, form, Uri.EscapeDataString(id));
}
