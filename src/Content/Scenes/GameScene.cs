namespace Muster.Content;

public static class GameScene
{
    public static SceneDefinition Define(AppOptions options) => new("Game", () => Build(options));

    private static void Build(AppOptions options)
    {
    }
}
