namespace Muster.LocalServices;

/// <summary>What a test ad advertises: one of a few games that do not exist.</summary>
public sealed record AdCreative(string Art, string Headline, string Body, double Stars)
{
    public const string CallToAction = "Install";
    public const int MostStars = 5;

    private static readonly AdCreative[] All =
    [
        new("rocket", "Pocket Rocket", "Hop from planet to planet!", 4.5),
        new("melon", "Melon Mayhem", "Stack the fruit sky high!", 4.8),
        new("whale", "Whale Wash", "Scrub the happiest whales!", 4.2),
    ];

    public Sprite Icon => Catalog.Sprite($"Ads/{Art}_icon");

    public Sprite Picture => Catalog.Sprite($"Ads/{Art}");

    internal static AdCreative For(int serial) => All[serial % All.Length];
}
