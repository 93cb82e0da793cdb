namespace Muster.Platform;

/// <summary>
/// The road to the Java plugins: classes and members by name. A missing one is a <see cref="JavaException"/>.
/// Plugins answer through a <see cref="JavaCallback"/>, or with a message: a call, on the main thread, of a method that takes
/// one text, on the components of the entity that the plugin names.
/// </summary>
public interface IJavaBridge
{
    /// <summary>A new reference to the current activity.</summary>
    IJavaObject GetActivity();

    IJavaObject Create(string className, params object?[] arguments);

    T CallStatic<T>(string className, string method, params object?[] arguments);

    T ReadStatic<T>(string className, string field);
}
