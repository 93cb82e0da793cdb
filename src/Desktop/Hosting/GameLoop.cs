/*
 * Plays a session in a window and returns the exit code: 0 once the window closes or a quit signal
 * comes, 1 after a crash, which is logged. Play readies signals, display, app, window and sound in
 * that order, then Run alternates between game steps, as many as the pacer grants, and drawing. A
 * StartupException passes through to the caller.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Muster.Content;

namespace Muster.Desktop;

internal static class GameLoop
{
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
        catch (Exception exception) when (exception is not StartupException)
        {
            Log.Exception(exception);
            Console.Error.WriteLine($"muster: crashed: {exception.Message} See game.log in {options.DataFolder}.");
            return 1;
        }

        void Quit(PosixSignalContext signal)
        {
            // Otherwise the signal's default action would end the process before the usings in
            // Play could dispose of the window and the app.
            signal.Cancel = true;
            quit.Cancel();
        }
    }

    private static void Run(MusterApp app, GameWindow window, AudioDevice? audio, CancellationToken quit)
    {
        var pacer = new StepPacer();
        bool minimised = false;
        // If a signal came during start-up, this calls Wake at once and the loop ends before its
        // first turn.
        using var wakeToQuit = quit.Register(window.Wake);
        while (!window.WantsToClose && !quit.IsCancellationRequested)
        {
            if (window.IsMinimised != minimised)
                app.World.NotifyPause(minimised = !minimised);

            // Nobody sees a minimised window, so it costs no drawing, and no game time passes until it is restored.
            if (minimised)
            {
                pacer.Pause();
                audio?.Update(muted: true);
                window.AwaitEvents();
                continue;
            }

            int steps = pacer.Frame(Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency);
            Clock.FrameSeconds = pacer.FrameSeconds;
            // Input is read anew for each step because a read takes one button change off the
            // queue: a press and release within one frame reach two steps. With no step due, they
            // wait.
            for (; steps > 0; steps--)
                app.Step(window.ReadInput());
            audio?.Update(muted: false);
            window.Show(app.World);
        }
    }
}
