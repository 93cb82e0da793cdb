/*
 * Describes this device to the app from the settings and stored preferences, and opens links. Both
 * ids are made on the first run and read back from the preferences later.
 */
namespace Muster.LocalServices;

public sealed class LocalDevice(LocalSettings settings, IPreferences prefs, ServiceJournal journal, Random random) : IDevice
{
    private const string StoreLink = "market://details?";
    private const string StorePage = "https://play.google.com/store/apps/details?";

    /// <summary>
    /// Initializers run from top to bottom, so this id draws from the random source before
    /// AdvertisingId. Swapping the two would change both ids in a seeded run.
    /// </summary>
    public string UniqueId { get; } = InstallId(prefs, "local_device_id", random).ToString("N");

    public string AdvertisingId { get; } = InstallId(prefs, "local_advertising_id", random).ToString("D");

    public bool IsOnline => settings.Online;

    /// <summary>
    /// The setting wins over the measured value. Shifting by 20 bits turns bytes into megabytes:
    /// 8,589,934,592 becomes 8192.
    /// </summary>
    public int MemoryMegabytes => settings.MemoryMegabytes ?? (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public bool IsPlayerSignedIn => false;

    /// <summary>What shows a link. Without one the link is only recorded.</summary>
    public Action<Uri>? Browser { get; set; }

    public void OpenLink(string url)
    {
        // A store link becomes the store's web page, keeping what follows the prefix, such as
        // "id=abc". Without this, Parse would turn it down, as it is no web address.
        string webForm = url.StartsWith(StoreLink, StringComparison.Ordinal) ? StorePage + url[StoreLink.Length..] : url;
        if (WebAddress.Parse(webForm) is not { } address)
        {
            Log.Warning($"The link \"{url}\" was not opened: it is not an http or https address.");
            return;
        }

        journal.Write("device", ("event", "open-link"), ("url", address.AbsoluteUri));
        Browser?.Invoke(address);
    }

    private static Guid InstallId(IPreferences prefs, string key, Random random)
    {
        // A missing or unreadable value falls through to a new id, which replaces it under the
        // same key.
        if (Guid.TryParse(prefs.GetString(key), out var id))
            return id;

        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        id = new Guid(bytes);
        prefs.SetString(key, id.ToString());
        return id;
    }
}
