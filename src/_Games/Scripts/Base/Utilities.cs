/// <summary>The fixed tuning numbers of the game, in world units and seconds.</summary>
public static class Utilities
{
    /// <summary>
    /// Half of this is 8. AllyRunner.TrackBand, 6.5 from the track's middle, is a number of its own
    /// and does not follow a change here.
    /// </summary>
    public const float RUNNING_PATH_WIDTH = 16;
    public const float RUNNING_PATH_DEPTH = 25;
    public const float PATH_FENCE_WIDTH = 1;
    public const float NEUTRAL_ALLY_SIZE = 1;
    /// <summary>
    /// AllyRunner also charges at 1.5 times this speed, which is 25.5 units a second, so a change
    /// here alters the charge as well.
    /// </summary>
    public const float CROWDS_STANDARD_MOVING_SPEED = 17;
    /// <summary>
    /// AllyRunner takes the height of a jump after t seconds as t * (start speed - this * t / 2). A
    /// start speed of 42.685 would bring it down after about 1 second, with a peak near 10.7 units.
    /// </summary>
    public const float JUMPTING_GRAVITY_MAGNITUDE = 85.37f;
    /// <summary>
    /// Held for the 4.2 seconds of BOOSTING_DURATION, this covers about 148 units, against about 71
    /// at the standard speed.
    /// </summary>
    public const float BOOSTING_SPEED_MOVING = 35.2f;
    public const float LANDSCAPE_BACKGROUND_DISTANCE = 200;
    public const float GUN_FIGHT_CHARGING_DURATION = 0.5f;
    public const float BOOSTING_DURATION = 4.2f;
    public const float ENDGAME_AIMING_TIME = 0.3f;

    /// <summary>
    /// No number from here down is computed from another, so changing a range leaves its times as
    /// they are, and the speed that results from them changes.
    /// </summary>
    public const float OBS1_MOVING_PANEL_HORIZONTAL_MOVEMENT_RANGE = 12;
    public const float OBS1_MOVING_PANEL_HORIZONTAL_MOVING_TIME = 3;
    public const float OBS1_MOVING_PANEL_HORIZONTAL_STALL_TIME = 0.3f;
    public const float OBS1_MOVING_PANEL_VERTICAL_MOVEMENT_RANGE = 10;
    public const float OBS1_MOVING_PANEL_VERTICAL_STALL_TIME = 0.3f;
    public const float OBS1_LONG_BOX_MOVEMENT_RANGE = 5;
    public const float OBS1_LONG_BOX_STALL_TIME = 0.5f;
    public const float OBS2_MOBILE_SPHERE_JUMPING_HEIGHT = 12;
    public const float OBS2_MOBILE_SPHERE_JUMPING_TIME = 0.7f;
    /// <summary>
    /// This and the next are scale factors, not units or seconds: 0.65 takes 35 percent off a size
    /// of 1, and 1.15 adds 15 percent.
    /// </summary>
    public const float OBS2_MOBILE_SPHERE_SHRINKING_Y_SCALE = 0.65f;
    public const float OBS2_MOBILE_SPHERE_SHRINKING_X_SCALE = 1.15f;
    public const float OBS3_IMMOBILE_SPHERE_SCALING_TIME = 1.5f;
    public const float OBS4_SPRINGS_BOUNCING_TIME = 0.6f;
    public const float OBS4_SPRINGS_SHRINKING_TIME = 1.25f;
    public const float OBS4_SPRINGS_STALL_TIME = 0.1f;
    public const float OBS5_SAW_MOVING_TIME = 2.5f;
    public const float OBS5_SAW_STALL_TIME = 0.3f;
    public const float OBS5_SAW_GO_AROUND_TIME = 5;
    public const float OBS5_SAW_MANUAL_MOVING_PHASE_TIME = 0.5f;
    public const float OBS8_SLAMMING_TIME = 1.5f;
    public const float OBS8_RAISING_TIME = 2;
    public const float OBS8_STALL_TIME = 0.5f;
    public const float OBS9_AXE_SLIDE_TIME = 2;
    public const float OBS11_STABBING_TIME = 0.5f;
    public const float OBS11_SHRINKING_TIME = 1;
    public const float OBS11_STALL_TIME = 1;
    public const float OBS12_STABBING_TIME = 0.6f;
    public const float OBS12_SHRINKING_TIME = 1;
    public const float OBS12_STALL_TIME = 1.5f;
    public const float OBS13_SPIKEPIT_MOVEMENT_RANGE = 7.5f;
    public const float OBS13_SPIKEPIT_STALL_TIME = 0.5f;
    public const float OBS15_SPIKEBARRIER_MOVING_TIME = 2;
    public const float OBS15_SPIKEBARRIER_STALL_TIME = 0.5f;
    public const float OBS18_ROTATING_SCYTHE_SLIDE_TIME = 1;
    public const float OBS18_ROTATING_SCYTHE_STALL_TIME = 1.2f;
    public const float OBS19_DUAL_ROTATING_PENDULUMS_MOVING_TIME = 1.2f;
}
