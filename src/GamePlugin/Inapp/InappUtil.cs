/*
 * Fills a dictionary of countries from a JSON catalogue nested as country code, category and
 * product records. Each product is filed in its country under both the game's id and the store's.
 * Not all values come from the text: a remembered price and the progress of a daily pack are read
 * from the saved preferences.
 */
using MyJson;

namespace quonda.sdk;

public static class InappUtil
{
    /// <summary>
    /// Also serves as the filter: a category that is not named here is skipped without an error.
    /// </summary>
    private static readonly Dictionary<string, int> Categories = new()
    {
        ["consum"] = PkgObject.Consumable,
        ["non_consum"] = PkgObject.NonConsumable,
        ["sub"] = PkgObject.Subscription,
    };

    /// <exception cref="InvalidDataException">The text is not a catalogue.</exception>
    public static void parserDataSkus(string? text, Dictionary<string, InappCountryOb>? target)
    {
        // With either argument null the target keeps its old content.
        if (text is null || target is null)
            return;

        // Cleared before the text is parsed, so a text that fails leaves the target empty, and a
        // bad record leaves the products read before it.
        target.Clear();
        foreach (var (code, categories) in JsonField.Parse(text, "catalogue").Members)
        {
            var country = target[code] = new InappCountryOb(code);
            foreach (var (category, records) in categories.Members.Where(member => Categories.ContainsKey(member.Name)))
            {
                foreach (var record in records.Items)
                {
                    var product = ReadProduct(record, Categories[category]);
                    // Ids must be unique across all categories of one country; another country may
                    // use them again.
                    if (!country.listWithId.TryAdd(product.id, product) || !country.listWithSku.TryAdd(product.sku, product))
                        throw new InvalidDataException($"{record.Path} repeats an id.");
                }
            }
        }
    }

    private static PkgObject ReadProduct(JsonField record, int type)
    {
        var product = new PkgObject
        {
            id = record["id"].AsText(),
            sku = record["pkg"].AsText(),
            price = record["price"].AsText(),
            typeInapp = type,
            vip = record.Optional("vip")?.AsInt() ?? 0,
            memPrice = record.Optional("mem_price")?.AsInt() ?? 0,
            rcv = record.Optional("receiver") is { } receiver ? ReadGrant(receiver) : new(),
        };
        // The saved price is keyed by the store's id, and the catalogue's price is the fallback
        // when none is saved.
        if (product.memPrice == 1)
            product.price = Host.Prefs.GetString(product.sku, product.price);
        // A period on a non-consumable is ignored, so its periodSub stays 0.
        if (type == PkgObject.NonConsumable || record.Optional("period") is not { } period)
            return product;

        product.periodSub = period.AsInt();
        // A consumable with a period is a daily pack, whose progress is saved under keys made from
        // its id. A subscription keeps its progress in SubResultOb.
        if (type == PkgObject.Consumable)
        {
            product.countRcvDaily = Host.Prefs.GetInt(product.PaidCountKey);
            product.dayPurchased = Host.Prefs.GetInt(product.PurchaseDayKey);
            product.dayRcvFakeSub = Host.Prefs.GetInt(product.PaidDayKey);
        }

        return product;
    }

    private static InappRcvObject ReadGrant(JsonField receiver) => new()
    {
        vipPoint = receiver.Optional("vipPoint")?.AsInt() ?? 0,
        removeads = receiver.Optional("removeads")?.AsInt() ?? 0,
        money = receiver.Optional("money")?.ToString() ?? "",
        items = receiver.Optional("items")?.ToString() ?? "",
        equipments = receiver.Optional("equipments")?.ToString() ?? "",
    };
}
