/*
 * Animates picked-up keys flying into the banner and raises the held count, `DataManager.KeyGift`,
 * which the slots mirror. `PlayFx1` resets the scene, slides the banner in and then sends the keys
 * to the first free slot. Meanwhile a timer runs `AddKey`, which stores the new count, lights the
 * slots and sends the banner back out.
 */
namespace ZVK;

/// <summary>The banner of held keys, which slides in from the side to catch a key that was picked up.</summary>
public sealed class GiftUI : Component
{
    public const int MostKeys = 3;

    private const float SlideSeconds = 0.2f;
    private const float SlidInX = 40;
    private static readonly Vector3 SlidOut = new(300, 200, 0);

    public required Entity keyBanner;
    public required List<Entity> endPos;
    public float moveTime = 0.35f;
    public float maxDistance = 0.35f;
    public float moveUpDelayTime = 1;
    public required Entity PosObj;
    public required Entity posStart;
    public Vector3 firstPos;

    public void addKey() => PlayFx1(posStart.Position);

    public void PlayFx1(Vector3 pos)
    {
        PosObj.Position = pos;
        ResetFx();
        keyBanner.MoveLocalTo(Axis.X, SlidInX, SlideSeconds).Then(FlyToFreeSlot);
        foreach (var key in PosObj.Children)
            key.ScaleTo(1, SlideSeconds);
        // With the defaults this is 0.95 s, the moment the first key lands: 0.2 s of slide, 0.4 s
        // of delay and 0.35 s of flight.
        After(moveTime + 0.6f, AddKey);
    }

    public void ResetFx()
    {
        PutKeysAway();
        keyBanner.LocalPosition = SlidOut;
        checkKey();
    }

    public void checkKey()
    {
        int held = DataManager.Instance.KeyGift;
        if (held > MostKeys)
            DataManager.Instance.KeyGift = MostKeys;
        for (int i = 0; i < endPos.Count; i++)
            endPos[i].Active = i < held;
    }

    public void AddKey()
    {
        // A full count of 3 becomes 4 here, and `checkKey` caps it again.
        DataManager.Instance.KeyGift = Math.Clamp(DataManager.Instance.KeyGift, 0, MostKeys) + 1;
        checkKey();
        keyBanner.MoveLocalTo(Axis.X, SlidOut.X, SlideSeconds).Delayed(SlideSeconds);
    }

    protected override void OnStart()
    {
        // Must be read before `ResetFx`, which puts the keys at this position.
        firstPos = PosObj.Children[0].LocalPosition;
        ResetFx();
    }

    private void FlyToFreeSlot()
    {
        // The new key is not counted yet, so the count is the index of the free slot: with one key
        // held, `endPos[1]`.
        var slot = endPos[Math.Clamp(DataManager.Instance.KeyGift, 0, endPos.Count - 1)].Position;
        for (int i = 0; i < PosObj.Children.Length; i++)
            PosObj.Children[i].MoveTo(slot, moveTime).Delayed(0.4f + 0.09f * i).Eased(Ease.InOutCubic).Then(PutKeysAway);
    }

    private void PutKeysAway()
    {
        foreach (var key in PosObj.Children)
            (key.LocalPosition, key.LocalScale) = (firstPos, Vector3.Zero);
    }
}
