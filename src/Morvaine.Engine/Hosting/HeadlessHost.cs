using System.Collections.Concurrent;
using Microsoft.Extensions.Configuration;

namespace Morvaine.Engine;

/// <summary>Runs a game with no window, on a clock that the caller steps. A logged exception fails the step.</summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    private const int KeptLogEntries = 5000;

    private readonly HeadlessOptions options;
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<Exception> faults = new();

    /// <summary>An empty scene, to which the caller adds what it wants to try.</summary>
    public HeadlessHost(HeadlessOptions? options = null)
        : this(new EmptyGame(), options)
    {
    }

    public HeadlessHost(IGame game, HeadlessOptions? options = null)
    {
        this.options = options ??= new HeadlessOptions();
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("morvaine-").FullName;
        Settings = new ConfigurationBuilder().AddInMemoryCollection(options.Settings).Build();
        Now = options.Now;
        Random = new Random(options.Seed);
        Network = options.Network ?? new NoNetwork();
        Runtime = new Runtime(this, game) { ScreenSize = options.ScreenSize };
        Runtime.Start(options.FirstScene);
        ThrowOnFault();
    }

    public Runtime Runtime { get; }

    public string DataFolder { get; }

    public IConfiguration Settings { get; }

    /// <summary>Moves on with the frames, and can be set.</summary>
    public DateTimeOffset Now { get; set; }

    public TimeZoneInfo Zone => TimeZoneInfo.CreateCustomTimeZone("Headless", Now.Offset, null, null);

    public Random Random { get; private set; }

    public DeviceFacts Device => options.Device;

    public bool IsNetworkReachable { get; set; } = true;

    public HttpMessageHandler Network { get; }

    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    /// <summary>Whether the machine has programs that open addresses and folders.</summary>
    public bool CanOpen { get; set; } = true;

    /// <summary>The latest lines of the log.</summary>
    public IEnumerable<string> LogLines => log.Select(entry => entry.Text);

    public double FrameLength => 1 / options.FramesPerSecond;

    /// <summary>Before each frame that <see cref="Step"/> or <see cref="Stall"/> plays.</summary>
    public event Action? Stepping;

    /// <summary>After each frame that <see cref="Step"/> or <see cref="Stall"/> plays, with this game current.</summary>
    public event Action? Stepped;

    /// <summary>Starts chance anew, whatever has been drawn so far. Each <paramref name="round"/> has its own.</summary>
    public void Reseed(int round) => Random = new Random(options.Seed + (round * 100_000));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Play(FrameLength);
    }

    /// <summary>Plays one frame that took <paramref name="seconds"/>, as the first after a stall of the machine does.</summary>
    public void Stall(double seconds) => Play(seconds);

    /// <summary>Steps through <paramref name="seconds"/> of unscaled time.</summary>
    public void Pass(double seconds) => Step((int)Math.Round(seconds * options.FramesPerSecond));

    /// <summary>Steps until <paramref name="condition"/> holds, for at most <paramref name="seconds"/> of frames.</summary>
    public void StepUntil(Func<bool> condition, double seconds = 30)
    {
        Runtime.MakeCurrent();
        for (var left = seconds; !condition(); left -= FrameLength)
        {
            if (left <= 0)
                throw new TimeoutException($"The condition did not come true within {seconds} s of play.");
            Step();
        }
    }

    /// <summary>
    /// Steps until <paramref name="condition"/> holds, giving way between frames to the sockets and threads that it waits
    /// for. The limit is in real time.
    /// </summary>
    public void StepUntilAnswered(Func<bool> condition, double seconds = 60)
    {
        Runtime.MakeCurrent();
        var deadline = Environment.TickCount64 + (seconds * 1000);
        while (!condition())
        {
            if (Environment.TickCount64 > deadline)
                throw new TimeoutException($"The condition did not come true within {seconds} s.");
            Thread.Sleep(1);
            Step();
        }
    }

    /// <inheritdoc cref="Runtime.Do"/>
    public void Do(Action action)
    {
        Runtime.Do(action);
        ThrowOnFault();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (options.Network is null)
            Network.Dispose();
        if (options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        ThrowOnFault();
    }

    void IHost.Write(LogEntry entry)
    {
        log.Enqueue(entry);
        if (log.Count > KeptLogEntries)
            log.TryDequeue(out _);
        if (entry.Exception is not null)
            faults.Enqueue(entry.Exception);
    }

    Task<bool> IHost.Open(Uri address)
    {
        Opened.Add(address);
        return Task.FromResult(CanOpen);
    }

    void IHost.SetTextEntry(Rect? field)
    {
    }

    void IHost.KeepScreenAwake(bool isAwake)
    {
    }

    private void Play(double seconds)
    {
        Runtime.MakeCurrent();
        Stepping?.Invoke();
        Now += TimeSpan.FromSeconds(seconds);
        Runtime.Frame(seconds);
        ThrowOnFault();
        Stepped?.Invoke();
    }

    private void ThrowOnFault()
    {
        if (faults.IsEmpty)
            return;
        var all = faults.ToArray();
        faults.Clear();
        throw new AggregateException("The game logged an exception.", all);
    }

    private sealed class EmptyGame : IGame
    {
        public void SetUp()
        {
        }

        public Node[] BuildScene(int index) => [];

        public void AfterFirstScene()
        {
        }
    }
}
