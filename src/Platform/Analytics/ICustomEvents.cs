namespace Muster.Platform;

/// <summary>The host's own analytics service, which is always ready.</summary>
public interface ICustomEvents
{
    void Send(string name, IEnumerable<KeyValuePair<string, object?>>? parameters = null);
}
