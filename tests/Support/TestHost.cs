using Muster.LocalServices;

namespace Muster.Tests;

/// <summary>An empty world over the real local services, for tests that place the few components they need themselves.</summary>
public sealed class TestHost : TestWorld
{
    public TestHost() => Services = new LocalHost(Folder.Path, Time, seed: 1, repeatable: true);

    public TempFolder Folder { get; } = new();

    public LocalHost Services { get; }

    public T Add<T>()
        where T : Component, new() => new Entity(typeof(T).Name).Add<T>();

    public override void Dispose()
    {
        Services.Dispose();
        Folder.Dispose();
        base.Dispose();
    }
}
