/*
 * Checks which control a press reaches, and when it counts as a click, by driving a simulated
 * pointer over a canvas. The constructor gives every test a full-screen area with one button whose
 * clicks are counted. Tests then add covers, a modal card or a scrolling list, and press, drag or
 * tap.
 */
namespace Muster.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 OnButton = new(980, 1820);

    private readonly TestWorld _world = new();
    private readonly Entity _canvas = UiCanvas.On(new Entity("canvas"), order: 0).Entity;
    private readonly UiButton _button;
    private int _clicks;

    public PointerTests()
    {
        _button = _canvas.AddFill("screen").AddBox("button", -100, -100, 100, 100, Anchors.TopRight).Add<UiButton>();
        _button.Clicked += () => _clicks++;
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("under a picture", 1)]
    [InlineData("under a backdrop", 0)]
    [InlineData("disabled group", 0)]
    [InlineData("released elsewhere", 0)]
    public void AButtonClicksOnlyWhenPressedAndReleasedInTheOpen(string situation, int clicks)
    {
        // The cover is added after the button's area and so lies over it; only a cover that blocks
        // the pointer keeps the press from the button.
        if (situation.StartsWith("under", StringComparison.Ordinal))
            _canvas.AddFill("cover").Add(new UiImage { BlocksPointer = situation == "under a backdrop" });
        _canvas.Add(new UiGroup { Interactable = situation != "disabled group" });

        // The default point is (0, 0), well away from the button.
        _world.Drag(OnButton, situation == "released elsewhere" ? default : OnButton);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void ThePressThatClosesAModalCanvasReachesNothingBeneath()
    {
        var card = UiCanvas.On(new Entity("card"), order: 1);
        card.IsModal = true;
        card.Entity.AddFill("close").Add<UiControl>().Pressed += card.Entity.Destroy;

        _world.Press(OnButton);
        // The button has not been released since the press that destroyed the card. The rest of
        // that press must stay hidden from the canvas beneath and from Pointer, until a new tap
        // begins.
        _world.Press(OnButton);
        Assert.False(Pointer.IsDown);
        _world.Release();
        Assert.True(card.IsDestroyed);
        Assert.False(Pointer.WasReleased);
        Assert.Equal(0, _clicks);

        _world.Tap(_button);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void DraggingAButtonInAListScrollsTheListWithoutClicking()
    {
        var window = _canvas.AddBox("window", 0, 0, 200, 100);
        var row = window.AddBox("row", 0, 0, 0, 0).Add(new UiLayout { Pitch = new Vector2(100, 100), FitsContent = true });
        window.Add(new UiScroll(row.Box));
        var buttons = Enumerable.Range(0, 4).Select(_ => row.Entity.AddBox("item", 0, 0, 90, 90).Add<UiButton>()).ToArray();
        buttons[1].Clicked += () => _clicks++;
        _world.Step();
        // Four items at a pitch of 100 make a row of 400 in a window of 200, so the last one is
        // clipped and cannot be hit until the list is scrolled.
        Assert.Null(World.Current.Ui.ControlAt(buttons[3].Box.ScreenRect.Center));

        _world.Drag(buttons[1].Box.ScreenRect.Center, new Vector2(0, 960));

        Assert.Equal(0, _clicks);
        _world.Tap(buttons[3]);
    }
}
