/*
 * Finds a method on an object at run time from its name and argument values, then calls it. Invoke
 * wraps TryInvoke and turns a failed search into a JavaException, while TryInvoke answers false.
 * Both share a cache of overloads by type and name, which concurrent callers may use because calls
 * can arrive on a plugin's thread.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Muster.Platform;

/// <summary>Calls a method by its name and the exact types of its arguments, as calls cross the Java bridge.</summary>
public static class NamedCall
{
    private const BindingFlags Anywhere =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// An empty array is cached too, so a name that a type lacks is searched for once and then
    /// fails quickly.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Name), MethodInfo[]> Overloads = new();

    public static object? Invoke(object target, string method, object?[] arguments) =>
        TryInvoke(target, method, arguments, out object? result)
            ? result
            : throw new JavaException(
                $"{target.GetType().Name} has no {method}({string.Join(", ", arguments.Select(a => a?.GetType().Name))}).");

    /// <summary>
    /// True means that a method ran, even if the result is null, as it is for a void method.
    /// </summary>
    public static bool TryInvoke(object target, string method, object?[] arguments, out object? result)
    {
        var overloads = Overloads.GetOrAdd(
            (target.GetType(), method),
            static key => [.. key.Type.GetMethods(Anywhere).Where(candidate => candidate.Name == key.Name)]);
        foreach (var overload in overloads)
        {
            // The first overload that fits wins, so overloads that accept the same arguments, such
            // as two taking a reference type when null is passed, should not share a name.
            if (!Accepts(overload.GetParameters(), arguments))
                continue;
            // Without DoNotWrapExceptions, an exception from the called method would reach the
            // caller inside a TargetInvocationException.
            result = overload.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            return true;
        }

        result = null;
        return false;
    }

    /// <summary>
    /// Null fits only a parameter that is not a value type. Other arguments fit by runtime type,
    /// with no numeric widening: a boxed int matches int or object, but not long.
    /// </summary>
    private static bool Accepts(ParameterInfo[] parameters, object?[] arguments) =>
        parameters.Length == arguments.Length && parameters.Zip(arguments).All(pair =>
            pair.Second is null ? !pair.First.ParameterType.IsValueType : pair.First.ParameterType.IsInstanceOfType(pair.Second));
}
