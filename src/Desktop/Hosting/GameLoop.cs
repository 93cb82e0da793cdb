using System.Diagnostics;
using System.Runtime.InteropServices;
using Muster.Content;

namespace Muster.Desktop;

internal static class GameLoop
{
    // After a longer stall the game falls behind the wall clock instead of racing to catch up.
    private const int MostStepsPerFrame = 4;

    // A frame that is this share of a step early or late still runs exactly one, so that jitter does not show as judder.
    private const double Slack = 0.25;

    public static int Play(AppOptions options)
    {
        using var quit = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);

        // Before the app, so that a start without a display does not count as a session.
        Display.Require();
        using var app = new MusterApp(options);
        try
        {
            using var window = new GameWindow();
            app.Step(default);
            window.Show(app.World);
            var startUp = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Log.Info($"The first frame is up after {startUp.TotalMilliseconds:0} ms.");

            using var audio = AudioDevice.Open(app.World.Mixer);
            Run(app, window, audio, quit.Token);
            return 0;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Console.Error.WriteLine($"muster: crashed: {exception.Message} See game.log in {options.DataFolder}.");
            return 1;
        }

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            quit.Cancel();
        }
    }

    private static void Run(MusterApp app, GameWindow window, AudioDevice? audio, CancellationToken quit)
    {
        long last = Stopwatch.GetTimestamp();
        double owed = 1;
        bool minimised = false;
        while (!window.WantsToClose && !quit.IsCancellationRequested)
        {
            long now = Stopwatch.GetTimestamp();
            Clock.FrameSeconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;

            if (window.IsMinimised != minimised)
                app.World.NotifyPause(minimised = !minimised);
            owed = minimised ? 0 : Math.Min(owed + Clock.FrameSeconds / Clock.Step, MostStepsPerFrame);
            for (; owed > 1 - Slack; owed--)
                app.Step(window.ReadInput());
            if (Math.Abs(owed) < Slack)
                owed *= 0.9;

            audio?.Update(muted: minimised);
            window.Show(app.World);
        }
    }
}
