namespace Muster.Platform;

/// <summary>Push messages. Both events may be raised on any thread.</summary>
public interface IMessaging
{
    event Action<string>? TokenReceived;

    event Action<string>? MessageReceived;

    void EnableTokenRegistration();
}
