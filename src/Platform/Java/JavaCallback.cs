namespace Muster.Platform;

/// <summary>Implements a Java interface: the plugin's calls reach the methods of the same name, on the plugin's thread.</summary>
public abstract class JavaCallback(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    public void Invoke(string method, params object?[] arguments) => NamedCall.Invoke(this, method, arguments);
}
