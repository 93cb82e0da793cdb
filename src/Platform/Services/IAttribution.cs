namespace Muster.Platform;

public enum MediationType
{
    GoogleAdMob,
    ApplovinMax,
    IronSource,
}

/// <summary>Told on the main thread how the player came to the app. The data is the text of a JSON object.</summary>
public interface IConversionReceiver
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}

/// <summary>The attribution SDK with its ad-revenue connector.</summary>
public interface IAttribution
{
    void UseStandardHost();

    void StartAdRevenue(bool debug);

    void Initialize(string devKey, string appId, IConversionReceiver? receiver);

    void Start(bool debug);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(
        string network, MediationType mediation, double revenue, string currency, IReadOnlyDictionary<string, string> extras);

    void RecordPromotionImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);

    void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);

    /// <summary>Writes to the SDK's own log.</summary>
    void WriteLog(string source, string text);
}
