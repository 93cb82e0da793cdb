namespace Muster.LocalServices;

/// <summary>Stands in for the Java runtime: a Java class is a plain object whose members have the Java names and types.</summary>
public sealed class LocalJava : IJavaBridge
{
    private readonly Dictionary<string, Func<object?[], object>> _constructors = [];
    private readonly Dictionary<string, object> _statics = [];

    internal object Activity { get; set; } = new();

    /// <summary>Defines a class by its constructor, or replaces it.</summary>
    public void Register(string className, Func<object?[], object> construct) => _constructors[className] = construct;

    /// <summary>Defines a class's static methods and fields as the methods and properties of one object.</summary>
    public void RegisterStatics(string className, object members) => _statics[className] = members;

    /// <summary>Sends a message from any thread; it is delivered on the next step.</summary>
    public void Send(string entityName, string method, string text) => MainThread.Post(() =>
    {
        bool delivered = false;
        foreach (var component in World.Current.Root.FindNamed(entityName) is { } entity ? entity.Components : [])
            delivered |= NamedCall.TryInvoke(component, method, [text], out _);
        if (!delivered)
            Log.Info($"Nothing received the message {entityName}.{method}.");
    });

    public IJavaObject GetActivity() => new JavaReference(Activity);

    public IJavaObject Create(string className, params object?[] arguments) =>
        new JavaReference(Find(_constructors, className)(JavaReference.Resolve(arguments)));

    public T CallStatic<T>(string className, string method, params object?[] arguments) =>
        new JavaReference(Find(_statics, className)).Call<T>(method, arguments);

    public T ReadStatic<T>(string className, string field) => CallStatic<T>(className, "get_" + field);

    private static T Find<T>(Dictionary<string, T> classes, string className) =>
        classes.TryGetValue(className, out var found) ? found : throw new JavaException($"There is no class {className}.");
}
