namespace Muster.Content;

public static class BootScene
{
    public static SceneDefinition Define(AppOptions options) => new("Boot", () => Build(options));

    private static void Build(AppOptions options)
    {
    }
}
