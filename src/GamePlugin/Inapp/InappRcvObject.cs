/*
 * Holds what a product grants as raw texts and turns each text into a dictionary the first time it
 * is asked for. The lookups by name go through those dictionaries, while countAllItemRcv works on
 * the raw texts alone. The getters hand out the cached dictionaries themselves, so a caller that
 * changes one changes later lookups too.
 */
using System.Globalization;

namespace quonda.sdk;

public sealed record InappRcvItemsObject(List<int> listValue);

/// <summary>What a product grants. Its lists are texts such as "gold:500,crystal:2", or "sword:1#3" for equipment.</summary>
public sealed class InappRcvObject
{
    internal const int AllAdsBit = 2;
    internal const int SubscriptionBit = 4;

    /// <summary>
    /// Null until the first getter call; an empty dictionary means that the text was read and gave
    /// nothing.
    /// </summary>
    private Dictionary<string, int>? dicMoneys;
    private Dictionary<string, int>? dicItems;
    private Dictionary<string, InappRcvItemsObject>? dicEquipments;

    public int vipPoint { get; init; }

    public int removeads { get; init; }

    public string money { get; init; } = "";

    public string items { get; init; } = "";

    public string equipments { get; init; } = "";

    public Dictionary<string, int> getMoneys() => dicMoneys ??= Parse(money, Number);

    public Dictionary<string, int> getItems() => dicItems ??= Parse(items, Number);

    /// <summary>
    /// The text "sword:1#3" gives the key "sword" with the values 1 and 3.
    /// </summary>
    public Dictionary<string, InappRcvItemsObject> getEquipments() =>
        dicEquipments ??= Parse(equipments, values => new InappRcvItemsObject([.. values.Split('#').Select(Number)]));

    public int getMoney(string? name) => string.IsNullOrEmpty(name) ? 0 : getMoneys().GetValueOrDefault(name);

    public int getItem(string? name) => string.IsNullOrEmpty(name) ? 0 : getItems().GetValueOrDefault(name);

    public InappRcvItemsObject? getEquipment(string? name) =>
        string.IsNullOrEmpty(name) ? null : getEquipments().GetValueOrDefault(name);

    public int countAllItemRcv() => Count(money) + Count(items);

    /// <summary>
    /// The shortest entry, such as "a:1", has three characters, so a shorter text counts as none.
    /// Entries are counted by their commas: "gold:500,crystal:2" gives 2.
    /// </summary>
    private static int Count(string list) => list.Length >= 3 ? list.Split(',').Length : 0;

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    // A faulty value ends the list; the entries before it stay.
    private static Dictionary<string, T> Parse<T>(string list, Func<string, T> read)
    {
        var entries = new Dictionary<string, T>();
        Attempt.Do("mysdk: ex=", () =>
        {
            foreach (string entry in list.Split(','))
            {
                // An entry without exactly one colon is skipped, which is how an empty text gives
                // an empty dictionary. A bad number or a repeated name throws and so ends the
                // loop.
                if (entry.Split(':') is [var name, var value] && !entries.TryAdd(name, read(value)))
                    throw new InvalidDataException($"The grant names {name} twice.");
            }
        });
        return entries;
    }
}
