namespace Muster.LocalServices;

/// <summary>The full-screen ads that a plugin or an SDK holds: at most one for each format and name.</summary>
internal sealed class AdShelf(SimulatedAdNetwork network, AdSource source, bool onMainThread = false)
{
    private readonly Dictionary<(AdFormat Format, string Name), SimulatedAd> _ads = [];

    public void Load(AdFormat format, string name, string id, AdListener listener)
    {
        Clear(format, name);
        _ads[(format, name)] = network.Request(source, format, id, listener, onMainThread);
    }

    public bool IsReady(AdFormat format, string name) => _ads.GetValueOrDefault((format, name)) is { IsReady: true };

    public bool Show(AdFormat format, string name, AdDisplay display = default) =>
        _ads.GetValueOrDefault((format, name))?.Show(display) ?? false;

    public void Clear(AdFormat format, string name)
    {
        if (_ads.Remove((format, name), out var ad))
            ad.Destroy();
    }
}
