/*
 * Walks a figure along a list of nodes and lets whatever stands on each node act on it. MoveToPath
 * starts the walk, OnStep moves and turns the figure a little at a time, and Arrive handles each
 * node reached. They share the path and its index, which Arrive moves on until the path is used
 * up.
 */
namespace FindTreasure;

/// <summary>The figure that walks the board and touches what stands on its way.</summary>
public sealed class PlayerObj : Component
{
    private const int StartHealth = 100;
    private const float TurnShare = 0.2f;
    private const string MoveAmount = "MoveAmount";

    public FindTreasureAdventure manager = null!;
    public required Animator animator;
    public Node currentNodeStand = null!;
    public List<Node> currentPath = [];
    public int currentIndexPath;
    public float speed = 1;

    /// <summary>It is on its way along a path.</summary>
    public bool isInteracting;

    public int currentHealth;

    public event Action<int>? HealthChanged;

    public void Initialize(FindTreasureAdventure manager)
    {
        this.manager = manager;
        SetHealth(StartHealth);
    }

    public void MoveToPath(List<Node> path)
    {
        animator.SetFloat(MoveAmount, 1);
        (currentPath, currentIndexPath, isInteracting) = (path, 0, true);
    }

    public void SetToNode(Node node) => (currentNodeStand, Entity.Position) = (node, node.Entity.Position);

    public void SetHealth(int health)
    {
        currentHealth = health;
        HealthChanged?.Invoke(health);
    }

    protected override void OnStep()
    {
        // Holds before the first path and after a finished one, because Arrive leaves the index at
        // the path's length.
        if (currentIndexPath >= currentPath.Count)
            return;

        var node = currentPath[currentIndexPath];
        var (from, to) = (Entity.Position, node.Entity.Position);
        // The test for arrival below compares exactly, so it needs Approach to end on the target
        // itself.
        var reached = Entity.Position = from.Approach(to, speed * Clock.Delta);
        if (from != to)
            Entity.Rotation = Quaternion.Slerp(Entity.Rotation, Angles.Facing(to - from), TurnShare);
        if (reached == to)
            Arrive(node);
    }

    private void Arrive(Node node)
    {
        // The object acts before currentNodeStand changes, so during Interact that field still
        // names the node the figure came from.
        node.obj?.Interact(this);
        currentNodeStand = node;
        if (++currentIndexPath < currentPath.Count)
            return;

        animator.SetFloat(MoveAmount, 0);
        isInteracting = false;
    }
}
