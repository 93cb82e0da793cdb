/*
 * Throws the pieces of a destroyed chaser apart, each time from the local poses noted on the first
 * call to Active, since a body that is used again has its pieces still scattered from the last
 * fall.
 */
namespace ZVK;

/// <summary>The pieces that a shot-down chaser falls into.</summary>
public sealed class DeadBody : Component
{
    private const float Kick = 3;

    public bool hasInit;
    public TumblingBody[] bodyPart = [];
    public Vector3[] originPositions = [];
    public Vector3[] originEulers = [];

    public void Active(float force, int direction)
    {
        // Has to run before the first push, because poses read after the pieces have moved would
        // become the ones restored on each later use.
        if (!hasInit)
            Remember();

        for (int i = 0; i < bodyPart.Length; i++)
        {
            var part = bodyPart[i];
            (part.Entity.LocalPosition, part.Entity.LocalEuler, part.IsKinematic) = (originPositions[i], originEulers[i], false);
            float scatter = Dice.Cosmetic.Between(-force, force);
            part.Push(direction switch
            {
                TriggerChangeDirection.Left => new Vector3(-Kick, Kick, scatter),
                TriggerChangeDirection.Right => new Vector3(Kick, Kick, scatter),
                _ => new Vector3(scatter, Kick, -Kick),
            });
        }
    }

    private void Remember()
    {
        hasInit = true;
        bodyPart = [.. Entity.FindAll<TumblingBody>()];
        originPositions = [.. bodyPart.Select(part => part.Entity.LocalPosition)];
        originEulers = [.. bodyPart.Select(part => part.Entity.LocalEuler)];
    }
}
