// These only label a part of a template, or hold its links; none has behaviour.

public sealed class FragileObstacle : Component
{
    public TumblingBody? rig;
}

public sealed class DestroyableObstacleFxPos : Component
{
    public List<Entity> destructionFxPos = [];
}

public sealed class BoostingTrigger : Component;

public sealed class Obstacle30_BoxingStuff : Component
{
    public Entity[] boxings = [];
}

/// <summary>Its motion is its template's animation.</summary>
public sealed class Obstacle5_Saw_GoAround : Component;
