/*
 * Converts two world points to the local space of the area, lays an arrow between them and sweeps
 * the hand back and forth. Step 1 teaches merging and step 2 moving; any other step just stops the
 * previous sweep.
 */
namespace ZVK;

/// <summary>The hand that shows first how to merge two units, then how to move one.</summary>
public sealed class BattleTutorial : Component
{
    public required Camera mainCamera;
    public required Entity area;
    public required Entity hand;

    /// <summary>The picture points right.</summary>
    public required Entity arrowR;

    /// <summary>The picture points up.</summary>
    public required Entity arrowT;
    public Vector3 offsetHand;
    public Vector3 pos1;
    public Vector3 pos2;
    public Tween tween;

    public void Show(int step, Vector3 point1, Vector3 point2)
    {
        tween.Stop();
        if (step is not (1 or 2))
            return;

        var (first, second) = (ToArea(point1), ToArea(point2));
        bool merging = step == 1;
        (arrowR.Active, arrowT.Active) = (merging, !merging);
        (pos1, pos2) = merging ? (first + offsetHand, second + offsetHand) : (first, second);

        var arrow = merging ? arrowR : arrowT;
        // Atan2 measures from the right, which suits arrowR; arrowT already points up, so 90 is
        // taken off. A target straight above has heading 90 and leaves arrowT unturned.
        float heading = MathF.Atan2(second.Y - first.Y, second.X - first.X) * Scalar.RadiansToDegrees;
        arrow.LocalPosition = (first + second) / 2;
        arrow.LocalEuler = new Vector3(0, 0, merging ? heading : heading - 90);

        hand.LocalPosition = merging ? pos2 : pos1;
        Sweep(toFirst: merging);
    }

    private Vector3 ToArea(Vector3 worldPoint) => area.ToLocal(mainCamera.ToScreen(worldPoint) with { Z = 0 }) with { Z = 0 };

    /// <summary>
    /// Each finished sweep starts the reverse one and replaces the tween, so stopping the current
    /// tween ends the chain.
    /// </summary>
    private void Sweep(bool toFirst) =>
        tween = hand.MoveLocalTo(toFirst ? pos1 : pos2, toFirst ? 1 : 0.5f).Then(() => Sweep(!toFirst));
}
