/*
 * Checks on a bare host that a canvas box and a camera's viewport give way to the screen's safe
 * area, and that an action handed to the UI thread runs.
 */
namespace Muster.Tests;

public sealed class SafeAreaTests
{
    [Fact]
    public void BoxesAndCamerasKeepClearOfTheCutOut()
    {
        using var host = new TestHost();
        Screen.SafeArea = new Rect(0, 480, 1080, 960);
        var area = UiCanvas.On(new Entity("Canvas"), 0).Entity.AddFill("Area").Add<CanvasPropertyOverrider>();
        var camera = host.Add<Camera>();
        camera.Viewport = new Rect(0.5f, 0.5f, 0.5f, 0.25f);
        bool ran = false;

        camera.Entity.Add(new CameraPropertyOverrider { useFullSize = false }).UpdateCameraProperty(default);
        CanvasPropertyOverrider.GetNavigationBarHeight();
        CanvasPropertyOverrider.RunOnAndroidUiThread(() => ran = true);
        host.Step();

        // The box runs from 0 to the far edge of the safe area, 480 + 960 = 1440, so the first 480
        // stay in use. The viewport keeps its corner and loses half its height.
        Assert.Equal(new Rect(0, 0, 1080, 1440), area.Entity.Require<UiBox>().ScreenRect);
        Assert.Equal(new Rect(0.5f, 0.5f, 0.5f, 0.125f), camera.Viewport);
        Assert.Equal((default(Rect), true), (area.offset, ran));
    }
}
