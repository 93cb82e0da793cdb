/*
 * Runs the lucky wheel from its buttons to the payment. Initialize must run first: it connects the
 * buttons, numbers the slices and builds their pictures. A free spin or a paid-out video leads to
 * Spin, which draws the prize through WheelPrizes and turns the wheel to it; CompleteSpin pays and
 * later refills the slices. OnStep switches between the free and the video button by the saved
 * time, and isSpinning keeps a second spin from starting during the first.
 */
using System.Globalization;
using ZVK;

/// <summary>
/// The lucky wheel. Its angles run clockwise. It stays live while its panel is closed, to keep the menu's badge true.
/// </summary>
public class LuckySpin : Component
{
    private const float SpinSeconds = 4.75f;
    private const float ExtraTurns = 6 * 360;
    private const int AdLevel = 99;
    private static readonly TimeSpan FreeSpinWait = TimeSpan.FromMinutes(5);

    public required List<WheelPiece> wheelPieces;
    public List<Piece> pieces = [];
    public required Template linePrefab;
    public required Template<Piece> piecePrefab;
    public required Entity wheelCircle;
    public required Entity pieceHolder;
    public required Entity lineHolder;
    public required UiButton spinWithAD;
    public required UiButton spinFree;
    public required UiButton close;
    public required UiText timeText;
    public required Entity holder;
    public required Entity notify;
    public bool isSpinning;
    public float pieceAngle;
    public float halfPieceAngle;
    public float halfPieceAngleWithPaddings;
    public MainMenu mainMenu = null!;
    public required Piece reward;
    public required Entity coinPos;

    private readonly SavedTime _nextFreeSpin = new("next_time_spin");
    private float _angle;
    private float _tickMark;
    private bool _ticksAtNextMark;
    /// <summary>
    /// Null until the first step, so that the label is written at least once.
    /// </summary>
    private long? _shownSeconds;

    public virtual void Initialize(MainMenu menu)
    {
        mainMenu = menu;
        spinWithAD.Clicked += SpinWithAD;
        spinFree.Clicked += FreeSpin;
        close.Clicked += Close;
        spinWithAD.Entity.Active = false;

        pieceAngle = 360 / wheelPieces.Count;
        halfPieceAngle = pieceAngle / 2;
        // With 8 slices a slice spans 45 degrees and half of it 22.5; a stop may then lie up to
        // 16.875 from the middle, which keeps it off the lines.
        halfPieceAngleWithPaddings = 0.75f * halfPieceAngle;
        if (new SavedTime("last_time_spin") is var firstSeen && firstSeen.Read() is null)
            firstSeen.Write(SavedTime.Now);
        foreach (var (i, slice) in wheelPieces.Index())
        {
            // Spin works out the stopping angle from this index, so it must match the place where
            // the picture is put.
            slice.index = i;
            pieces.Add(piecePrefab.Create(pieceHolder, rotation: Clockwise(pieceAngle * i)));
            linePrefab.Build(lineHolder, rotation: Clockwise(halfPieceAngle + pieceAngle * i));
        }

        // Comes after the loop, since it pairs the slices with the pictures created there.
        UpdateRewardWheel();
    }

    public void Active()
    {
        mainMenu.ActiveBoxNativeMainMenu(false);
        holder.Active = true;
    }

    public void Close()
    {
        if (isSpinning)
            return;
        Deactive();
        mainMenu.ActiveBoxNativeMainMenu(true);
    }

    /// <summary>
    /// Hides the panel even during a spin and leaves the menu's native box alone, unlike Close.
    /// </summary>
    public void Deactive() => holder.Active = false;

    public void FreeSpin()
    {
        if (isSpinning)
            return;
        // The wait counts from the start of the spin; saving it makes OnStep offer the video
        // button instead.
        _nextFreeSpin.Write(SavedTime.Now + FreeSpinWait);
        Spin();
    }

    public void SpinWithAD() => GameManager.Instance.CheckConnect(() =>
    {
        // Tested when the connection check answers, not at the click; Spin tests once more when
        // the video has paid.
        if (!isSpinning)
            ScreenAds.OfferVideo("Booster", Spin, AdLevel);
    });

    public void Spin()
    {
        if (isSpinning)
            return;
        isSpinning = true;
        // The prize is settled before the wheel moves; the turning only shows it.
        var prize = WheelPrizes.Draw(wheelPieces);
        float miss = Dice.Cosmetic.Between(-halfPieceAngleWithPaddings, halfPieceAngleWithPaddings);
        // Drops the full turns of the last spin, so the wheel starts from where it stands and the
        // ticks count from there.
        _tickMark = _angle %= 360;
        // The target does not depend on the starting angle. With 8 slices, index 2 gives 2160 - 90
        // = 2070 degrees, which is 270 beyond five full turns and brings the slice built at 90
        // back to the top.
        wheelCircle.TweenNumber(_angle, ExtraTurns - pieceAngle * prize.index + miss, SpinSeconds, TurnTo)
            .Eased(Ease.InOutCubic)
            .Then(() => CompleteSpin(prize));
    }

    public void CompleteSpin(WheelPiece prize)
    {
        isSpinning = false;
        AudioManager.Instance.PlayOneShot("collect_item_14", 1, 0);
        // Paid before the refill below, because that overwrites the amounts in these same
        // WheelPiece objects.
        if (prize.rewardType == RewardType.COIN)
        {
            DataManager.Instance.AddCoin(prize.amount, 0.5f, "LuckySpin");
            FXConnection.Instance.PlayFx3(wheelCircle.Position);
        }
        else
        {
            GiveCards(prize);
        }

        After(1, UpdateRewardWheel);
    }

    public void UpdateRewardWheel()
    {
        WheelPrizes.Fill(wheelPieces);
        foreach (var (piece, slice) in pieces.Zip(wheelPieces))
            piece.UpdateDisplay(slice);
    }

    protected override void OnStep()
    {
        // With no saved time the difference is null and becomes zero, so the spin is free.
        var left = _nextFreeSpin.Read() - SavedTime.Now ?? TimeSpan.Zero;
        bool isFree = left <= TimeSpan.Zero;
        (spinFree.Interactable, notify.Active, spinWithAD.Entity.Active) = (isFree, isFree, !isFree);
        // -1 stands for free, because 0 already means that less than a second is left. The text is
        // rebuilt only when this number changes.
        long seconds = isFree ? -1 : (long)left.TotalSeconds;
        if (seconds != _shownSeconds)
            timeText.Text = isFree ? "SPIN" : "FREE IN " + left.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
        _shownSeconds = seconds;
    }

    private static Quaternion Clockwise(float degrees) => Angles.Euler(0, 0, -degrees);

    private void TurnTo(float angle)
    {
        _angle = angle;
        wheelCircle.LocalRotation = Clockwise(angle);
        // A mark is passed at every half slice and only every second one sounds, which makes about
        // one tick per slice. The mark moves to the present angle, so a large step gives one tick
        // at most.
        if (angle - _tickMark < halfPieceAngle)
            return;
        if (_ticksAtNextMark)
            AudioManager.Instance.PlayOneShot("TickSpin", 1, 0);
        (_tickMark, _ticksAtNextMark) = (angle, !_ticksAtNextMark);
    }

    private void GiveCards(WheelPiece prize)
    {
        // The cards are stored before the flight begins, so the prize does not depend on the
        // animation reaching its end.
        var record = ChessManager.Load();
        for (int i = 0; i < prize.amount; i++)
            record.reinforcement.Add(new ChessStats(prize.chessType, prize.level, 0));
        record.Save();

        reward.UpdateDisplay(prize);
        var card = reward.Entity;
        (card.Position, card.LocalScale, card.Active) = (wheelCircle.Position, Vector3.One, true);
        // Move and shrinking share the same delay and length, so the card vanishes as it arrives.
        card.MoveTo(coinPos.Position, 1).Delayed(1);
        card.ScaleTo(0, 1).Delayed(1).Then(() => card.Active = false);
    }
}
