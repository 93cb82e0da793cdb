namespace Muster.Platform;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>The analytics SDK, which takes events once its dependencies have been found and its app created.</summary>
public interface IAnalytics
{
    const string LoginEvent = "login";

    /// <summary>The answer may come on any thread.</summary>
    void CheckDependencies(Action<DependencyStatus> answer);

    void CreateApp();

    /// <summary>Parameter values are texts or numbers.</summary>
    void LogEvent(string name, IEnumerable<KeyValuePair<string, object?>>? parameters = null);

    void SetUserProperty(string name, string value);
}
