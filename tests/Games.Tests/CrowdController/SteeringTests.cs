/*
 * Checks how a drag becomes sideways movement of the crowd, and how the camera follows. Steer
 * presses and drags by a distance given in track units, after which XAxisInput holds what is still
 * to be covered and Offset shows what has been. Each test starts its own app, since some need
 * saved settings or another direction of running.
 */
using ZVK;
using static Muster.Tests.TestCourse;

namespace Muster.Games.Tests;

public sealed class SteeringTests
{
    private const string Straight = "{ length: 300, track: [] }";

    /// <summary>
    /// The holder moves sideways within Crowd.Entity, which itself carries the run forward, so this
    /// is free of the distance run.
    /// </summary>
    private static float Offset => Crowd.holder.LocalPosition.X;

    [Theory]
    [InlineData(false, 17)]
    [InlineData(true, -8.5f)]
    public void DraggingRightMovesTheCrowdRightOnScreen(bool backward, float speed)
    {
        using var app = AtMenu().Play(Straight, waves: backward ? [] : null);
        app.Steer(2);
        app.Step(4);
        Assert.InRange(Offset, 0.1f, 1);
        // The crowd turns into the movement only when it runs forward, and faces straight ahead
        // again once the drag is used up.
        Assert.Equal(!backward, Crowd.crowdMovement.currRotaion.Y > 5);

        app.Step(53);
        Assert.Equal(2, Offset, 0.01f);
        Assert.Equal(speed, Crowd.Entity.Position.Z, 0.01f);
        Assert.Equal(0, Crowd.crowdMovement.currRotaion.Y);
        // Compared on screen, so right stays right for the player in either direction of running.
        Assert.True(Camera.Main!.ToScreen(Crowd.holder.Position).X > Camera.Main.ToScreen(Crowd.Entity.Position).X);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheOutermostRunnerStopsAtTheEdge(int side)
    {
        using var app = AtMenu().Play(Straight, runners: 19);
        app.Steer(side * 11);
        app.Run(1.5f);
        Assert.InRange(Crowd.crowd.Max(member => side * member.Entity.Position.X), 7, 7.3f);
        // Input that would push past the edge is dropped, not kept pending.
        Assert.Equal(0, Crowd.crowdMovement.XAxisInput);
    }

    // The cap only stops the speed from growing: a speed already above a cap that shrinks with the pending input is kept,
    // so the crowd does not slow down as a drag runs out.
    [Theory]
    [InlineData(0, 0.05f, 0.8f)]
    [InlineData(0, 1, 1.44f)]
    [InlineData(10, 1, 11.8f)]
    [InlineData(15.5f, 1, 16)]
    [InlineData(5, 0.3f, 6.063f)]
    [InlineData(16, 0.3f, 16)]
    [InlineData(12, 0.05f, 12)]
    public void TheSidewaysSpeedGrowsPerFrameUpToTheCap(float speed, float input, float expected)
    {
        using var app = AtMenu().Play(Straight);
        var movement = Crowd.crowdMovement;
        (movement.speedmoveHozi, movement.XAxisInput) = (speed, input);
        // One call is one frame's growth: 1.44 from rest and 1.8 from 10, while 15.5 gets only to
        // 16. At input 0.3, 5 stops at 6.063 but 16 stays.
        movement.IncreaseSpeed();
        Assert.Equal(expected, movement.speedmoveHozi, 0.001f);
    }

    [Fact]
    public void ReversingTheDragDropsWhatWasPending()
    {
        using var app = AtMenu().Play(Straight);
        app.Steer(6);
        float reached = Offset;
        // The 45 pixels back are worth one unit; what was left of the 6 must not be added.
        app.Press(app.Input.Pointer - new Vector2(45, 0));
        app.Run(1);
        Assert.Equal(reached - 1, Offset, 0.01f);
    }

    [Fact]
    public void APressThatBeganBeforeTheRunDoesNotJerkTheCrowd()
    {
        using var app = AtMenu().Play(Straight);
        app.Steer(5);
        // The pointer jumps while still held down, and the new run must not read that jump as a
        // drag.
        app.Input = app.Input with { Pointer = new Vector2(100, 900) };
        app.Play(Straight).Run(1);
        Assert.Equal(0, Offset);
    }

    [Fact]
    public void FollowTouchModeMovesInFixedSteps()
    {
        using var app = AtMenu(("IsMoveFollowATouch", 1)).Play(Straight);
        app.Steer(2);
        // Steer already covers the first 0.8; the third move is cut to the 0.4 that remains.
        foreach (float expected in (float[])[0.8f, 1.6f, 2, 2])
        {
            Assert.Equal(expected, Offset, 0.001f);
            app.Step();
        }
    }

    [Fact]
    public void TheCameraSwingsRoundBehindTheCrowdAndAShakeLeavesItInPlace()
    {
        using var app = AtMenu().Play("{ length: 200, turn: { at: 0, to: right }, track: [] }");
        var rig = CameraController.Instance;
        app.Run(6);
        rig.ShakeCamera(1, 2, 10, 90, smooth: true);
        app.Run(0.25f);
        // The second shake starts during the first, and must not take the shaken position as the
        // one to return to.
        rig.ShakeCamera(0.2f, 2, 10, 90, smooth: true);
        app.Run(1);

        var behind = Crowd.Entity.ToLocal(rig.mainCamera.Entity.Position);
        Assert.Equal((0, 10), (MathF.Round(behind.X, 1), MathF.Round(behind.Y, 1)));
        Assert.InRange(behind.Z, -19, -15);
        Assert.Equal(90, rig.Entity.Euler.Y, 0.1f);
    }
}
