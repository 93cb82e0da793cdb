namespace Muster.Platform;

/// <summary>
/// Web requests, off the main thread. The tasks never fault: a routine waits for one to complete and reads the reply.
/// A timeout of 0 or less means none.
/// </summary>
public interface IHttp
{
    /// <summary>An address whose date header tells the time; empty when there is none.</summary>
    string NetworkTimeAddress { get; }

    Task<HttpReply> Get(string url, int timeoutSeconds = 0);

    Task<HttpReply> Post(string url, HttpContent body, int timeoutSeconds = 0);
}
