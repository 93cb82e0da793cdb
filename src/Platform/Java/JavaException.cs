/*
 * Reports a Java class or member that cannot be found by name; NamedCall.Invoke throws it when no
 * overload fits.
 */
namespace Muster.Platform;

public sealed class JavaException(string message) : Exception(message);
