/*
 * Loads the product catalogue, answers questions about its products and remembers their prices
 * between runs. LoadCatalogue prefers the downloaded text and falls back to the built-in one. Read
 * parses either into listAll and picks the country's entry as listCurr. The lookups go through
 * Product by product id, while the price file is keyed by sku.
 */
using MyJson;

namespace quonda.sdk;

public sealed partial class InappHelper
{
    private const string FaultPrefix = "mysdk: IAP ex=";

    /// <summary>The products of the player's country, as it was known when the app started.</summary>
    public InappCountryOb listCurr { get; private set; } = new(GameHelper.CountryDefault);

    public Dictionary<string, InappCountryOb> listAll { get; } = [];

    internal static string Folder => Host.Files.DataFolder + "/files";

    internal static string DownloadedCatalogue => Folder + "/cf_ina_ga.txt";

    private static string PriceFile => Folder + "/mem_iap_price.txt";

    /// <summary>
    /// Like the lookups below, this gives 0 for an unknown product, so the caller cannot tell it
    /// from one whose value is 0.
    /// </summary>
    public int GetPurchaseDate(string skuId) => Product(skuId)?.dayPurchased ?? 0;

    public int getDayReward(string skuId) => Product(skuId)?.periodSub ?? 0;

    public int getPointVip(string skuId) => Product(skuId)?.vip ?? 0;

    public InappRcvObject? getReceiver(string skuId) => Product(skuId)?.rcv;

    public int getMoneyRcv(string skuId, string? name) => getReceiver(skuId)?.getMoney(name) ?? 0;

    public int getItemRcv(string skuId, string? name) => getReceiver(skuId)?.getItem(name) ?? 0;

    public InappRcvItemsObject? getEquipmentRcv(string skuId, string? name) => getReceiver(skuId)?.getEquipment(name);

    /// <summary>
    /// For an unknown product the masked value is null, and null &gt; 0 is false, so the answer is
    /// no.
    /// </summary>
    public bool getRemoveAllAds(string skuId) =>
        (getReceiver(skuId)?.removeads & (InappRcvObject.AllAdsBit | InappRcvObject.SubscriptionBit)) > 0;

    public bool getRemoveAdsFull(string skuId) => getReceiver(skuId)?.removeads > 0;

    public void savePrice() => Attempt.Do(FaultPrefix, () =>
    {
        Host.Files.CreateFolder(Folder);
        Host.Files.WriteText(
            PriceFile, JsonText.Object(listCurr.listWithSku.Values.Select(product => (product.sku, (object)product.price))));
    });

    /// <summary>
    /// Fills in prices of products already in listCurr, so the catalogue must be loaded first. A
    /// saved sku that is no longer on offer is skipped.
    /// </summary>
    public void getMemPrice() => Attempt.Do(FaultPrefix, () =>
    {
        if (!Host.Files.Exists(PriceFile))
            return;
        foreach (var (sku, price) in JsonField.Parse(Host.Files.ReadText(PriceFile), "The price file").Members)
            listCurr.listWithSku.GetValueOrDefault(sku)?.price = price.ToString();
    });

    private PkgObject? Product(string skuId) => listCurr.listWithId.GetValueOrDefault(skuId);

    /// <summary>
    /// The built-in text is used when the downloaded file is missing, has 9 characters or fewer, or
    /// cannot be read as a catalogue.
    /// </summary>
    private void LoadCatalogue() =>
        listCurr = Attempt.Get(FaultPrefix, ReadDownloaded) ?? Read(Catalog.FindText("Inapp/Android/data"));

    private InappCountryOb? ReadDownloaded() =>
        Host.Files.Exists(DownloadedCatalogue) && Host.Files.ReadText(DownloadedCatalogue) is { Length: > 9 } text
            ? Read(text)
            : null;

    private InappCountryOb Read(string? text)
    {
        InappUtil.parserDataSkus(text, listAll);
        string country = CountryCodeUtil.convertToCountryCode(Host.Prefs.GetString("mem_countryCode"));
        // Tries the saved country, then the default one. The exception makes LoadCatalogue give up
        // a downloaded catalogue that has neither and turn to the built-in one.
        return listAll.GetValueOrDefault(country)
            ?? listAll.GetValueOrDefault(GameHelper.CountryDefault)
            ?? throw new InvalidDataException($"The catalogue has neither \"{country}\" nor \"{GameHelper.CountryDefault}\".");
    }
}
