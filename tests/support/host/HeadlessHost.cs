using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Testing;

/// <summary>
/// Runs the platform with no window, on a data folder of its own and a clock that only the test moves. An error or
/// exception that is logged or swallowed fails the test at the end of that frame, unless it was <see cref="Expect"/>ed.
/// </summary>
public partial class HeadlessHost : IDisposable, ISoundOutput
{
    private static readonly Lazy<Renderer> SharedRenderer = new();

    private readonly TempFolder folder = new();
    private readonly Action? boot;
    private readonly ConcurrentQueue<JournalEntry> log = [];
    private readonly ConcurrentQueue<string> problems = [];
    private readonly ConcurrentBag<string> expected = [];
    private bool isRunning;

    /// <param name="boot">Builds the first scene, at every start.</param>
    /// <param name="configure">Changes what the platform is told about the host.</param>
    /// <param name="start">False leaves the first <see cref="Start"/> to the caller.</param>
    public HeadlessHost(Action? boot = null, int seed = 1, Func<HostOptions, HostOptions>? configure = null, bool start = true)
    {
        this.boot = boot;
        Options = new HostOptions(folder.Path) { Seed = seed, Time = Time, Sound = this, OpenLink = Open };
        Options = configure?.Invoke(Options) ?? Options;
        if (start)
            Start();
    }

    public HostOptions Options { get; set; }

    public string DataFolder => Options.DataFolder;

    /// <summary>The calendar. It follows the frames, and a test may advance it further.</summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The seconds that one frame takes.</summary>
    public float FrameTime { get; set; } = Clock.StepTime;

    /// <summary>What a step does. A benchmark wraps it to draw and time every frame.</summary>
    public Action<float> RunFrame { get; set; } = Runtime.RunFrame;

    public IReadOnlyCollection<JournalEntry> Log => log;

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Whether the system has a browser and a mail program to open links with.</summary>
    public bool LinksOpen { get; set; } = true;

    /// <summary>When set, what the system answers for each link in place of <see cref="LinksOpen"/>: it may answer late.</summary>
    public Func<string, Task<bool>>? LinkAnswer { get; set; }

    /// <summary>Everything that was played, in order. An effect is over at once; a loop plays until it is stopped.</summary>
    public List<Voice> Sounds { get; } = [];

    public static Renderer Renderer => SharedRenderer.Value;

    public void Start()
    {
        Runtime.Start(Options, Record);
        Journal.Dropped += error => Complain($"Swallowed: {error}");
        isRunning = true;
        Boot();
    }

    /// <summary>Closes the application as closing its window would.</summary>
    public void Quit() => End(Runtime.Shutdown);

    /// <summary>Ends the application as a killed process ends: nothing gets the chance to save.</summary>
    public void Kill() => End(Runtime.Abandon);

    private Task<bool> Open(string link)
    {
        OpenedLinks.Add(link);
        return LinkAnswer?.Invoke(link) ?? Task.FromResult(LinksOpen);
    }

    /// <summary>Quits, if it still runs, and starts again on the same data folder.</summary>
    public virtual void Restart()
    {
        Quit();
        Start();
    }

    /// <summary>From now on, errors and exceptions whose text holds this are part of the test.</summary>
    public void Expect(string text) => expected.Add(text);

    public bool Logged(string text) => log.Any(entry => entry.Message.Contains(text));

    /// <summary>
    /// Runs frames. Each waits for the settings' write that it began, as the time of a real frame lets it end on a sound
    /// disk; a kill between frames then leaves each of them on disk, and each previous version one write older.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameTime));
            RunFrame(FrameTime);
            if (!Settings.WaitForWrite(TimeSpan.FromSeconds(30)))
                throw new TimeoutException("The settings' write did not end within 30 s.");
            ThrowOnProblems();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Steps until the condition holds, and fails after that many seconds of game time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"After {seconds} s of game time, still not: {what}");
            Step();
        }
    }

    /// <summary>Steps at about real speed until the condition holds: for sockets, files and other threads.</summary>
    public void RunUntilReal(Func<bool> condition, float seconds = 30)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Step())
        {
            if (watch.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"The condition did not hold within {seconds} s.");
            Thread.Sleep(TimeSpan.FromSeconds(FrameTime / 2));
        }
    }

    public void SavePng(string path)
    {
        Renderer.SavePng(path);
        ThrowOnProblems();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        using (folder)
            Quit();
    }

    void ISoundOutput.Play(Voice voice)
    {
        Sounds.Add(voice);
        if (!voice.Loops)
            voice.Stop();
    }

    protected virtual void Boot() => boot?.Invoke();

    private void End(Action end)
    {
        if (isRunning)
            end();
        isRunning = false;
        ThrowOnProblems();
    }

    private void Record(JournalEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Severity >= Severity.Error)
            Complain($"{entry.Severity}: {entry.Exception?.ToString() ?? entry.Message}");
    }

    private void Complain(string problem)
    {
        if (!expected.Any(problem.Contains))
            problems.Enqueue(problem);
    }

    private void ThrowOnProblems()
    {
        if (problems.IsEmpty)
            return;

        var report = string.Join("\n", problems);
        problems.Clear();
        throw new InvalidOperationException(report);
    }
}
