/*
 * Checks that the overlay's text settles on a steady frame time and then moves a tenth of the
 * remaining way with each frame.
 */
namespace Muster.Tests;

public sealed class FPSControllerTests
{
    [Fact]
    public void TheOverlaySettlesOnTheFrameTimeAndFollowsItATenthAFrame()
    {
        using var host = new TestHost();
        var label = host.Add<FPSController>().Entity.Find<UiText>()!;
        host.Run(2);
        string steady = label.Text;

        // The frame time is static, so it is put back even after a failure; otherwise later tests
        // would run with it.
        Clock.FrameSeconds = 0.05f;
        try
        {
            host.Run(0.1f);
        }
        finally
        {
            Clock.FrameSeconds = Clock.Step;
        }

        // Six frames close 1 - 0.9^6 of the way from 16.7 ms to 50 ms.
        Assert.Equal(("16.7 ms (60 fps)", "32.3 ms (31 fps)"), (steady, label.Text));
    }
}
