namespace ZVK;

/// <summary>Sets a flag of the animator beside it whenever that enters a state.</summary>
public sealed class ResetStatus(string state) : Component
{
    public required string parameterName;
    public bool status;

    protected override void OnCreate()
    {
        var animator = Entity.Require<Animator>();
        animator.StateEntered += entered =>
        {
            if (entered == state)
                animator.SetBool(parameterName, status);
        };
    }
}
