namespace Muster.Platform;

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>Settings that the game's makers can change after it has shipped. Answers may come on any thread.</summary>
public interface IRemoteConfig
{
    void Fetch(TimeSpan cacheExpiration, Action<FetchStatus, DateTime> done);

    /// <summary>Makes the fetched values the ones that <see cref="GetText"/> reads.</summary>
    void Activate(Action done);

    /// <summary>Empty for a key that is not set.</summary>
    string GetText(string key);
}
