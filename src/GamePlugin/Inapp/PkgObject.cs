namespace quonda.sdk;

public sealed record PurchaseCallback(int status, string skuid);

/// <summary>A product of the catalogue.</summary>
public sealed class PkgObject
{
    public const int Consumable = 0;
    public const int NonConsumable = 1;
    public const int Subscription = 2;

    /// <summary>The id that the game knows it by.</summary>
    public required string id { get; init; }

    /// <summary>The id that the store knows it by.</summary>
    public required string sku { get; init; }

    public int typeInapp { get; init; }

    /// <summary>The days over which it pays out; 0 for none.</summary>
    public int periodSub { get; set; }

    public string price { get; set; } = "";

    public int vip { get; init; }

    /// <summary>1 when the price last heard from the store is shown instead of the catalogue's.</summary>
    public int memPrice { get; init; }

    public int countRcvDaily { get; set; }

    /// <summary>The day number of a daily pack's purchase; 0 when it was never bought or is over.</summary>
    public int dayPurchased { get; set; }

    public int dayRcvFakeSub { get; set; }

    public InappRcvObject rcv { get; init; } = new();

    public InappRcvObject dailyRcv { get; } = new();

    internal string PaidCountKey => $"iap_{id}_dayrcv";

    internal string PurchaseDayKey => $"iap_{id}_daypur";

    internal string PaidDayKey => $"iap_{id}_dayrcvpur";
}
