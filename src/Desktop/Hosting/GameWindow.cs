namespace Muster.Desktop;

/// <summary>The resizable window, which shows the portrait picture as large as fits.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float LargestShareOfMonitor = 0.9f;

    private readonly Renderer _renderer;
    private readonly WindowEvents _events;

    /// <param name="height">In pixels; the width follows.</param>
    /// <param name="paced">Waits so as to show 60 frames a second. Off, frames come as fast as they can be drawn.</param>
    public GameWindow(int height = 960, bool paced = true)
    {
        Display.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // Minimised, the library would wait for window events in a way that a signal to quit cannot end, so the loop waits
        // its own way.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (Display.HasGraphicsHardware)
            flags |= ConfigFlags.Msaa4xHint | (paced ? ConfigFlags.VSyncHint : 0);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(WidthFor(height), height, "Muster");
        Raylib.SetWindowMinSize(WidthFor(320), 320);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(paced ? 60 : 0);

        int tallest = (int)(Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()) * LargestShareOfMonitor);
        if (paced && tallest > 0 && tallest < height)
            Raylib.SetWindowSize(WidthFor(tallest), tallest);

        SetIcon(Catalog.Sprite("Brand/icon"));
        PrimaryButton.Listen();
        _events = new WindowEvents();
        _renderer = new Renderer();
    }

    public bool WantsToClose => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>How many the world had in the last frame.</summary>
    public int Triangles => _renderer.Triangles;

    private static Vector2 FrameSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public InputState ReadInput()
    {
        var windowSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var picture = Fit(windowSize);
        var mouse = Raylib.GetMousePosition();
        uint letters = 0;
        for (var key = KeyboardKey.A; key <= KeyboardKey.Z; key++)
            letters |= Raylib.IsKeyDown(key) ? 1u << (key - KeyboardKey.A) : 0;
        var pointer = (mouse with { Y = windowSize.Y - mouse.Y } - picture.Min) / picture.Size * Screen.Size;
        return new InputState(pointer, PrimaryButton.Read(), letters);
    }

    /// <summary>
    /// For a window that need not be drawn: sleeps until it has news, or <see cref="Wake"/> is called, and takes the news in.
    /// </summary>
    public void AwaitEvents()
    {
        _events.Await();
        Raylib.PollInputEvents();
    }

    /// <summary>Ends the <see cref="AwaitEvents"/> in progress, or else the next one. Safe from any thread.</summary>
    public void Wake() => _events.Wake();

    public void Show(World world)
    {
        Screen.Capture ??= CaptureCurrent;
        Raylib.BeginDrawing();
        _renderer.Draw(world, Fit(FrameSize));
        Raylib.EndDrawing();
    }

    /// <summary>Draws the world and reads the window's pixels back.</summary>
    public Sprite Capture(World world)
    {
        _renderer.Draw(world, Fit(FrameSize));
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        var picture = new Sprite("Screenshot", width, height, new Span<byte>(pixels, width * height * 4).ToArray());
        Raylib.MemFree(pixels);
        return picture;
    }

    public void SavePicture(World world, string pngFile) => WithImage(Capture(world), image =>
    {
        if (!Raylib.ExportImage(image, pngFile))
            throw new IOException($"{pngFile} cannot be written.");
    });

    public void Dispose()
    {
        _events.Dispose();
        Raylib.CloseWindow();
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static Rect Fit(Vector2 window)
    {
        float scale = MathF.Min(window.X / Screen.Width, window.Y / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        var corner = Vector2.Truncate((window - size) / 2);
        return Rect.Between(corner, corner + size);
    }

    private static void SetIcon(Sprite icon) => WithImage(icon, Raylib.SetWindowIcon);

    private static void WithImage(Sprite sprite, Action<Image> use)
    {
        var image = new Image { Width = sprite.Width, Height = sprite.Height, Format = PixelFormat.UncompressedR8G8B8A8 };
        fixed (byte* pixels = sprite.ReadPixels())
            use(image with { Data = pixels, Mipmaps = 1 });
    }

    private Sprite CaptureCurrent() => Capture(World.Current);
}
