using quonda.sdk;

namespace ZVK;

/// <summary>Runs the crowd along the track, and turns drags into sideways movement.</summary>
public sealed partial class CrowdMovement : Component
{
    private const float NoPointer = -10000;
    private const float SteeringEdge = 7;

    // The edge is only tested before a step, so an extreme saved step would throw the crowd off the track.
    private const float ShortestFollowStep = 0.01f;
    private const float LongestFollowStep = 2;

    /// <summary>Screen pixels of drag per world unit.</summary>
    public float kConvertPxtoWorldUnit = 45;

    /// <summary>Input below this counts as none.</summary>
    public float kcheckzero = 0.005f;

    /// <summary>Pixels of reverse drag that cancel the pending input.</summary>
    public float kcheckpx = 2;

    public float kSpeedCurr = 1;

    // The sideways speed's gain per step and its cap, each at small and at full input, and the inputs that count as those.
    public float minksh = 0.8f;
    public float maxksh = 1.8f;
    public float minsh = 11;
    public float maxsh = 16;
    public float mindxin = 0.05f;
    public float maxndxin = 1;

    public CrowdController crowdController = null!;
    public Spline? spline;
    public SplineSample? evalResult;

    /// <summary>World units dragged and not yet moved; negative to the left.</summary>
    public float XAxisInput;

    public float speedmoveHozi;
    public float maxSpeedHori = 12.5f;
    public float kIncreaseSpeedHori = 1;
    public float prePos = NoPointer;
    public float moveAmount;
    public float edgeCheck = AllyRunner.TrackBand;
    public bool isLoopAudio;

    /// <summary>A backward crowd faces against its way, and the camera with it.</summary>
    private static float Facing => GameManager.IsBackward ? -1 : 1;

    private bool HasInput => MathF.Abs(XAxisInput) > kcheckzero;

    public void Initialize(CrowdController controller) => (crowdController, isLoopAudio) = (controller, true);

    /// <summary>Forgets the last level's drag, which may have ended while nothing was listening.</summary>
    public void ResetSteering() =>
        (prePos, XAxisInput, speedmoveHozi, moveAmount, currRotaion) = (NoPointer, 0, 0, 0, default);

    public void UpdateLogic()
    {
        if (GameManager.GameState != GameState.INGAME)
            return;

        var projection = LevelController.Instance.GetProject(Entity.Position);
        (spline, evalResult) = (projection?.Spline, projection?.Sample);
        if (evalResult is { } sample && crowdController.centerChar is { } center)
        {
            var followed = GameManager.IsBackward ? Entity : center.Entity;
            CameraController.Instance.HandleFollow(followed.Position, sample.Forward * Facing);
        }

        if (Pointer.WasPressed && isLoopAudio)
        {
            isLoopAudio = false;
            AudioManager.Instance.Play("running", true);
        }

        if (Pointer.WasPressed || Pointer.WasReleased || prePos == NoPointer)
            (prePos, XAxisInput, speedmoveHozi) = (Pointer.Position.X, 0, 0);

        MoveVertical();
        if (Pointer.IsDown)
            MoveHorizontal();
        else
            DecreaseRotation();

        foreach (var member in crowdController.crowd)
            member.SetMoveAmount(moveAmount);
    }

    public void MoveVertical()
    {
        if (evalResult is not { } sample)
            return;

        const float Speed = Utilities.CROWDS_STANDARD_MOVING_SPEED;
        Entity.Position += sample.Forward * (GameManager.IsBackward ? Speed / 2 : Speed) * Clock.Delta;
        Entity.Rotation = Quaternion.Slerp(Entity.Rotation, Angles.Facing(sample.Forward * Facing), Speed * Clock.Delta);
        moveAmount = Facing;
    }

    public void MoveHorizontal()
    {
        float dragged = Pointer.Position.X - prePos;
        if (HasInput && MathF.Sign(XAxisInput) * dragged < -kcheckpx)
            (currRotaion.Y, XAxisInput) = (MathF.Sign(XAxisInput) * ReversalLean, 0);

        XAxisInput += dragged / kConvertPxtoWorldUnit;
        prePos = Pointer.Position.X;
        if (HasInput)
        {
            MoveHorizontally(evalResult);
        }
        else
        {
            count4DesreaseRot++;
            DecreaseRotation();
        }
    }

    public void MoveHorizontally(SplineSample? sample)
    {
        if (sample is not { Right: var right })
            return;

        edgeCheck = SteeringEdge;
        float step = HasInput ? TakeStep() : 0;
        if (!GameManager.IsBackward)
            ChangeRotation();
        crowdController.holder.Position += right * Facing * step;
    }

    public void IncreaseSpeed()
    {
        float share = Scalar.Clamp01((MathF.Abs(XAxisInput) - mindxin) / (maxndxin - mindxin));
        (maxSpeedHori, kIncreaseSpeedHori) = (float.Lerp(minsh, maxsh, share), float.Lerp(minksh, maxksh, share));

        // The cap stops the speed from growing; a speed above a cap that shrank with the input is kept.
        float cap = kSpeedCurr * maxSpeedHori;
        if (speedmoveHozi >= cap)
            return;

        bool pullingAway = speedmoveHozi < maxSpeedHori / 4 && kIncreaseSpeedHori >= 1;
        speedmoveHozi = MathF.Min(speedmoveHozi + kIncreaseSpeedHori * (pullingAway ? 0.8f : 1), cap);
    }

    /// <summary>Takes this step's share out of the pending input.</summary>
    private float TakeStep()
    {
        count4DesreaseRot = 0;
        IncreaseSpeed();
        CalculateRotation();

        int side = MathF.Sign(XAxisInput);
        if ((side < 0 ? crowdController.leftChar : crowdController.rightChar)?.GetWorldPos().X * side >= edgeCheck)
        {
            XAxisInput = 0;
            currRotaion.Y /= 2;
            return 0;
        }

        float most = PlayerPrefsUtil.IsMoveFollowATouch == 1
            ? Math.Clamp(PlayerPrefsUtil.maxMoveWhen1, ShortestFollowStep, LongestFollowStep)
            : speedmoveHozi * Clock.Delta;
        float step = side * MathF.Min(MathF.Abs(XAxisInput), most);
        XAxisInput -= step;
        if (!HasInput)
            XAxisInput = 0;
        return step;
    }
}
