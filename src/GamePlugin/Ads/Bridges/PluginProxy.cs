namespace quonda.plugin.Android;

/// <summary>Owns a Java plugin object, and is the callback interface that the plugin was built with.</summary>
public abstract class PluginProxy : JavaCallback
{
    protected PluginProxy(string className, string interfaceName)
        : base(interfaceName)
    {
        using var activity = Host.Java.GetActivity();
        Plugin = Host.Java.Create(className, activity, this);
    }

    protected IJavaObject Plugin { get; }
}
