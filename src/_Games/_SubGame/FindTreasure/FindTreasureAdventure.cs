using quonda.sdk;

namespace FindTreasure;

/// <summary>The root of the treasure hunt: it sets the saved level up and sends the player where the pointer taps.</summary>
public sealed class FindTreasureAdventure : Component
{
    public required FindTreasureLevel levelController;
    public required PlayerObj playerObj;
    public required Camera mainCamera;

    public static int level => PlayerPrefsBase.Instance.getInt("find_treasure_level", 1);

    public void Initialize()
    {
        levelController.Initialize(this);
        playerObj.Initialize(this);
    }

    public void CreateLevel() => levelController.LoadLevel(level);

    protected override void OnStart()
    {
        Initialize();
        CreateLevel();
    }

    protected override void OnStep()
    {
        if (playerObj.isInteracting || !Pointer.WasPressed || Pointer.BeganOnInterface)
            return;

        var hit = Physics.Cast(mainCamera.RayThrough(Pointer.Position), float.MaxValue, GameLayers.Tile);
        if (hit?.Volume.Entity.Get<Node>() is not { } node)
            return;

        // A monster bars the way until the player picks a fight with it.
        if (node.obj is Mob)
            node.walkable = true;
        if (levelController.FindPath(playerObj.currentNodeStand, node) is { Count: > 0 } path)
            playerObj.MoveToPath(path);
    }
}
