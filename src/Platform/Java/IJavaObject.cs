namespace Muster.Platform;

/// <summary>A reference to a Java object. Disposing releases the reference, not the object.</summary>
public interface IJavaObject : IDisposable
{
    void Call(string method, params object?[] arguments);

    /// <summary>Ask for <see cref="IJavaObject"/> when the result is itself an object.</summary>
    T Call<T>(string method, params object?[] arguments);
}
