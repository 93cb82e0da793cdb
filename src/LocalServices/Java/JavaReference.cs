/*
 * Wraps a plain object as a Java reference and calls its methods by name. Arguments that are
 * references are unwrapped first. After Dispose each call throws a JavaException, also when the
 * released reference is only an argument.
 */
namespace Muster.LocalServices;

internal sealed class JavaReference(object target) : IJavaObject
{
    private object? _target = target;

    private object Target => _target ?? throw new JavaException("The reference has been released.");

    /// <summary>Replaces references by their objects, as the callee sees them.</summary>
    public static object?[] Resolve(object?[] arguments) =>
        Array.ConvertAll(arguments, argument => argument is JavaReference reference ? reference.Target : argument);

    public void Call(string method, params object?[] arguments) => NamedCall.Invoke(Target, method, Resolve(arguments));

    public T Call<T>(string method, params object?[] arguments)
    {
        object? result = NamedCall.Invoke(Target, method, Resolve(arguments));
        // An object asked for as IJavaObject is wrapped, so the caller can go on calling it.
        if (result is not null && typeof(T) == typeof(IJavaObject))
            result = new JavaReference(result);
        // Types must match exactly, since a boxed value is not converted: an int result asked for
        // as long throws. Null passes for string or int?, but throws for int.
        return result is T || (result is null && default(T) is null)
            ? (T)result!
            : throw new JavaException($"{Target.GetType().Name}.{method} does not return {typeof(T).Name}.");
    }

    public void Dispose() => _target = null;
}
