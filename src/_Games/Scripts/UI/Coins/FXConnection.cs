/// <summary>
/// Flies coins across the interface, between points in screen pixels. It rests off screen; its first child is the coin that the
/// bursts copy, its second the container that they copy.
/// </summary>
public class FXConnection : Singleton<FXConnection>
{
    private const float PixelsPerUnit = 400;
    private const int BurstCoins = 10;
    private const float BurstSeconds = 2.5f;
    private const float ChimeDelay = 1.5f;

    public required Entity endPos;
    public float moveTime = 0.35f;
    public float maxDistance = 0.35f;
    public float moveUpDelayTime = 1;
    public Vector3 firstPos;

    /// <summary>
    /// Flies the entity's own children, not copies, so a call during a flight takes over the same
    /// coins.
    /// </summary>
    public void PlayFx1(Vector3 pos)
    {
        foreach (var (i, coin) in Gather(pos).Index())
            Fly(coin, endPos.Position, moveTime, 0.09f * i);
    }

    /// <summary>
    /// Each coin first scatters for half of `moveTime`, then waits `moveUpDelayTime` before it
    /// flies to the goal.
    /// </summary>
    public void PlayFx2(Vector3 pos)
    {
        foreach (var (i, coin) in Gather(pos).Index())
            Scatter(coin, moveTime / 2, 0.05f * i).Then(() => Fly(coin, endPos.Position, moveTime, moveUpDelayTime));
    }

    public virtual void PlayFx3(Vector3 pos, Action? cb = null) => PlayFx3End(pos, endPos.Position, cb);

    public virtual void PlayFx3End(Vector3 pos, Vector3 end, Action? cb = null)
    {
        AudioManager.Instance.PlayOneShot("IconUIfly", 1.5f, 0);
        var burst = CopyCoins(pos, BurstCoins);
        // With the defaults the last of the ten coins lands after about 1.89 s: 0.225 s of
        // stagger, 0.117 s of scatter, 1 s of waiting and 0.55 s of flight. Its pulse adds 0.22 s,
        // so a burst shorter than 2.11 s would cut the animation off.
        burst.DestroyAfter(BurstSeconds);
        foreach (var (i, coin) in burst.Children.ToArray().Index())
        {
            Scatter(coin, moveTime / 3, 0.025f * i)
                .Then(() => Fly(coin, end, moveTime + 0.2f, moveUpDelayTime).Then(() => IconScale(coin)));
        }

        After(ChimeDelay, CallSound);
    }

    public virtual void PlayFX4(Vector3 pos, int amount)
    {
        // The copies start 600 pixels from `pos` along Y.
        var burst = CopyCoins(pos + new Vector3(0, 1.5f * PixelsPerUnit, 0), amount);
        foreach (var (i, coin) in burst.Children.ToArray().Index())
        {
            Fly(coin, endPos.Position, moveTime, 0.05f * i).Then(() =>
            {
                IconScale(endPos);
                burst.Destroy();
            });
        }
    }

    public virtual void IconScale(Entity cur)
    {
        // A pulse that interrupts another one starts from normal size again.
        cur.LocalScale = Vector3.One;
        cur.ScaleTo(1.5f, 0.12f).Then(() => cur.ScaleTo(1, 0.1f));
    }

    public virtual void CallSound() => AudioManager.Instance.PlayOneShot("coin_add", 1, 0);

    public void ResetFx()
    {
        foreach (var child in Entity.Children)
            child.LocalPosition = firstPos;
    }

    /// <summary>
    /// `ResetFx` later puts the children back at this resting place of the first one.
    /// </summary>
    protected override void OnStart() => firstPos = Entity.Children[0].LocalPosition;

    private static Tween Fly(Entity coin, Vector3 target, float seconds, float delay) =>
        coin.MoveTo(target, seconds).Eased(Ease.InOutCubic).Delayed(delay);

    private Tween Scatter(Entity coin, float seconds, float delay)
    {
        // The default of 0.35 units gives 140 pixels, so a coin lands up to 140 pixels away on
        // each axis.
        float reach = maxDistance * PixelsPerUnit;
        var offset = new Vector3(Dice.Cosmetic.Between(-reach, reach), Dice.Cosmetic.Between(-reach, reach), 0);
        return Fly(coin, coin.Position + offset, seconds, delay);
    }

    /// <summary>
    /// Moves the entity to `pos` first; the local reset then gathers the children around that
    /// point.
    /// </summary>
    private Entity[] Gather(Vector3 pos)
    {
        Entity.Position = pos;
        ResetFx();
        return [.. Entity.Children];
    }

    private Entity CopyCoins(Vector3 pos, int count)
    {
        // Child 0 gives the sprite and size and child 1 the container's name, so the order of
        // these two matters.
        var model = Entity.Children[0].Require<UiImage>();
        var container = Entity.AddFill(Entity.Children[1].Name);
        for (int i = 0; i < count; i++)
        {
            var coin = container.AddBox(model.Entity.Name, 0, 0, model.Box.Size.X, model.Box.Size.Y);
            coin.Add(new UiImage { Sprite = model.Sprite });
            // Set in screen space after parenting, so the coin starts at `pos` wherever the entity
            // rests.
            coin.Position = pos;
        }

        return container;
    }
}
