namespace Muster.Platform;

/// <summary>What one impression paid, in millionths of the currency.</summary>
public readonly record struct AdValue(int Precision, string CurrencyCode, long Value);

/// <summary>A loaded native ad: texts and pictures that the app lays out itself.</summary>
public interface INativeAd
{
    event Action<AdValue>? Paid;

    string Headline { get; }

    string Body { get; }

    string CallToAction { get; }

    string Advertiser { get; }

    string Store { get; }

    string Price { get; }

    /// <summary>Out of five.</summary>
    double StarRating { get; }

    Sprite? Icon { get; }

    Sprite? AdChoicesLogo { get; }

    IReadOnlyList<Sprite> Images { get; }

    /// <summary>Tells the SDK that the ad is on screen and which button takes its clicks. False when it refuses.</summary>
    bool RegisterClickArea(UiButton area);

    void Destroy();
}
