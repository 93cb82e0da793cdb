/// <summary>One network behind an in-game ad surface.</summary>
public abstract class AdSurfaceProvider : Component
{
    /// <summary>The number that names it in a rotation.</summary>
    internal abstract int Kind { get; }

    public virtual void onAwake() { }

    public virtual void onStart() { }

    public virtual void onShowCmpNative() { }

    public virtual void onCMPOK(string consent) { }

    public virtual void onUpdate() { }
}
