/// <summary>The physics layers of the game. Runners are many, so they sense nothing: what touches them does.</summary>
public static class GameLayers
{
    public static readonly Layers Runner = Layers.Named("Runner");
    public static readonly Layers Chaser = Layers.Named("Chaser");
    public static readonly Layers Tile = Layers.Named("Tile");
}
