/// <summary>A debugging overlay of the smoothed frame time.</summary>
public sealed class FPSController : Component
{
    private const float Smoothing = 0.1f;
    private const float LabelHeight = 100;

    private readonly UiText _label = new()
    {
        Size = Screen.Height * 5 / 110,
        Color = new Rgba(1, 0.9372549f, 0, 1),
        Align = TextAlign.Left,
        AlignTop = true,
    };

    /// <summary>The label's left edge, as a share of the screen's width.</summary>
    public float xShow { get; set; }

    /// <summary>The label's top edge, as a share of the screen's height from the top.</summary>
    public float yShow { get; set; } = 0.5f;

    public float deltaTime { get; private set; }

    protected override void OnCreate()
    {
        var canvas = UiCanvas.On(Entity.AddChild("Overlay"), order: int.MaxValue).Entity;
        canvas.AddBox("FrameTime", Screen.Width / 2, -LabelHeight / 2, Screen.Width, LabelHeight).Add(_label);
    }

    protected override void OnStep()
    {
        deltaTime += (Clock.FrameSeconds - deltaTime) * Smoothing;
        _label.Box.Anchors = Anchors.At(xShow, 1 - yShow);
        _label.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
