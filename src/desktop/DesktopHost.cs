using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using CFramework;
using Corvane.App;
using RummyGame.Common;

namespace Corvane.Desktop;

/// <summary>Runs the game in a window until it is closed.</summary>
internal static class DesktopHost
{
    // How often a window at rest looks in on work that says neither when it is due nor wakes it, such as a condition that a
    // component checks in every frame. Work from other threads and timed work wake it themselves.
    private static readonly TimeSpan LookInTime = TimeSpan.FromSeconds(1);

    public static void Run(LaunchOptions options)
    {
        using var folder = new DataFolder(options.DataFolder);
        using var window = new GameWindow(options.Width, options.Height, options.Drawing);
        using var sound = SoundDevice.Open();
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var termination = QuitOn(PosixSignal.SIGTERM);

        StartPlatform(options.LogLevel, new HostOptions(folder.Path)
        {
            Seed = options.Seed,
            IsMobile = options.IsMobile,
            IsEditor = options.IsEditor,
            ClearsData = options.ClearsData,
            Sound = sound?.Mixer,
            Language = DesktopDevice.LanguageName,
            OpenLink = DesktopDevice.OpenLink,
            Wake = GameWindow.Wake,
        });
        try
        {
            window.TakeSize();
            ShowOpening(window);
            Plugins.Device = new DesktopDevice(window);
            options.Services?.Apply();
            var failure = StartInFirstFrame(options.ConfigureStart);
            RunFrames(window);
            if (failure.Value is { } refusal)
                throw refusal;
        }
        finally
        {
            // The window goes at once; the process ends once everything is saved behind it.
            window.Hide();
            Runtime.Shutdown();
        }
    }

    // The level is the command line's rather than the one that the start keeps, which is set only in the first frame: the
    // settings are read, and may be found damaged, before it.
    private static void StartPlatform(MyLogLevel least, HostOptions options)
    {
        try
        {
            Runtime.Start(options, entry => Print(entry, least));
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw new StartException($"The stored settings cannot be read. {error.Message}");
        }
    }

    // The loading screen's bar counts its time from the start of the frame that opens it, so the rest of the start is done
    // in that frame rather than before it, and the player waits for the bar's own time alone. A fault that stops the start
    // before the first screen, in the start object's own start too, ends the run with it, in one line.
    private static StrongBox<StartException?> StartInFirstFrame(Action<StartMain> configure)
    {
        var failure = new StrongBox<StartException?>();
        Runtime.Post(() =>
        {
            try
            {
                CorvaneApp.Start(start =>
                {
                    configure(start);
                    start.startFailed = Fail;
                });
            }
            catch (Exception error)
            {
                Fail(error);
            }
        });
        return failure;

        void Fail(Exception error)
        {
            if (error is not StartException)
                Journal.Info(error.ToString());
            failure.Value ??= error as StartException
                ?? new StartException($"The game could not start: {error.Message.Split('\n')[0]}");
            Application.Quit();
        }
    }

    // A frame of the loading screen's backdrop, so that the window appears while the game starts behind it.
    private static void ShowOpening(GameWindow window)
    {
        CorvaneApp.ShowOpening();
        Runtime.RunFrame(0);
        window.Draw();
    }

    private static void RunFrames(GameWindow window)
    {
        var previous = Stopwatch.GetTimestamp();
        var tidy = new QuietTidy(window);
        while (true)
        {
            var start = Stopwatch.GetTimestamp();
            if (window.PumpEvents())
                tidy.Heard();
            if (Application.HasFocus || Application.RunInBackground)
                Runtime.RunFrame((float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds);
            previous = start;

            // The frame that asks to close is the last: neither a picture nor a rest comes after it.
            if (Application.QuitRequested)
                return;

            if (Display.NeedsDrawing && window.IsVisible)
                window.Draw();

            if (Runtime.IsResting)
            {
                tidy.AtRest();

                // Nothing moves: sleep until the user acts, work is posted or timed work falls due, and look in now and then.
                var due = Math.Min(Runtime.SecondsUntilDue ?? double.MaxValue, LookInTime.TotalSeconds);
                var rest = TimeSpan.FromSeconds(due) - Stopwatch.GetElapsedTime(start);
                if (rest > TimeSpan.Zero)
                    GameWindow.WaitForEvent(rest);
            }
            else
            {
                // Vertical sync has usually used up the frame; this is for displays without it.
                var rest = TimeSpan.FromSeconds(1 / window.FrameRate) - Stopwatch.GetElapsedTime(start);
                if (rest.TotalMilliseconds > 1)
                    SDL_Delay((uint)rest.TotalMilliseconds);
            }
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Runtime.Post(Application.Quit);
    });

    private static void Print(JournalEntry entry, MyLogLevel least)
    {
        if (LogManger.LevelOf(entry.Severity) >= least)
            Console.Error.WriteLine($"{entry.Severity}: {entry.Exception?.ToString() ?? entry.Message}");
    }
}
