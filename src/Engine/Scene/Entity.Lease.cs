namespace Muster.Engine;

public sealed partial class Entity
{
    private int _life;
    private int _showing;
    private int _tweening;

    /// <summary>Stops its own tweens where they are, without their end callbacks.</summary>
    public void StopTweens() => _tweening++;

    /// <summary>Stops its own tweens, routines and timed calls.</summary>
    public void StopAll() => _life++;

    internal Lease LeaseWhileAlive() => new(this, _life, null, null);

    internal Lease LeaseWhileShown() => new(this, _life, _showing, null);

    internal Lease LeaseForTween() => new(this, _life, null, _tweening);

    /// <summary>
    /// Ties a piece of work to an entity, which can then end all its work at once without keeping a list of it.
    /// </summary>
    internal readonly struct Lease(Entity owner, int life, int? showing, int? tweening)
    {
        public bool IsValid => !owner.IsDestroyed && owner._life == life
            && (showing is null || showing == owner._showing) && (tweening is null || tweening == owner._tweening);
    }
}
