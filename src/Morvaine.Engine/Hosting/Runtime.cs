using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>
/// One running game and its frame loop. The static faces of the engine (<see cref="Scene"/>, <see cref="Clock"/>,
/// <see cref="Input"/> and the others) all speak to <see cref="Current"/>, which follows the flow of execution, also
/// into tasks and timers that the game starts.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> Ambient = new();

    private readonly IGame game;
    private readonly MainThread mainThread = new();
    private readonly Dissolve dissolve = new();
    private readonly CancellationTokenSource stopping = new();

    public Runtime(IHost host, IGame game)
    {
        Host = host;
        this.game = game;
        Routines = new RoutineRunner(Time);
        MakeCurrent();
    }

    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No game is running here.");

    public IHost Host { get; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputFeed InputFeed { get; } = new();

    /// <summary>Where the host takes the sound from.</summary>
    public Mixer Mixer => Audio.Mixer;

    /// <summary>In pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The game asked to close; the host ends its loop.</summary>
    public bool IsQuitRequested { get; set; }

    /// <summary>Cancelled when the game ends. Background work and connections stop on it.</summary>
    public CancellationToken Stopping => stopping.Token;

    internal static Runtime? CurrentOrNull => Ambient.Value;

    internal SlotTable Slots { get; } = new();

    internal FrameClock Time { get; } = new();

    internal SceneGraph Graph { get; } = new();

    internal RoutineRunner Routines { get; }

    internal InputState InputState { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal WorldRenderer Renderer { get; } = new();

    internal UiSystem Ui { get; } = new();

    internal AudioSystem Audio { get; } = new();

    /// <summary>Points the engine's static faces at this game, for the calling flow.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
    }

    public void Start(int firstScene = 0) => Do(() =>
    {
        game.SetUp();
        LoadScene(firstScene);
        game.AfterFirstScene();
    });

    /// <summary>Runs <paramref name="action"/> now, as the main thread would: what it awaits resumes in a frame.</summary>
    public void Do(Action action)
    {
        using var scope = new MainThreadScope(this);
        action();
    }

    /// <summary>Queues <paramref name="action"/> for the main thread. Safe from any thread.</summary>
    public void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs one frame, <paramref name="seconds"/> after the last, and draws it if there is a canvas.</summary>
    public void Frame(double seconds, SKCanvas? canvas = null)
    {
        using var scope = new MainThreadScope(this);
        Time.BeginFrame(seconds);
        Graph.StartNewcomers();
        ReadInput();
        StepPhysics();
        mainThread.Drain();
        Update();
        Graph.DestroyDue(Time.GameTime);
        Ui.Arrange();
        Audio.Update();
        if (canvas is not null)
            Paint(canvas);
        dissolve.Draw(canvas, ScreenSize, Time.RealDelta);
        Routines.Resume(RoutinePhase.EndOfFrame);
        if (Graph.RequestedScene is not { } index)
            return;
        dissolve.Begin(canvas);
        LoadScene(index);
    }

    /// <summary>Draws the game as it stands onto a canvas of <see cref="ScreenSize"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        MakeCurrent();
        Ui.Arrange();
        Paint(canvas);
    }

    public void Dispose()
    {
        if (stopping.IsCancellationRequested)
            return;
        using var scope = new MainThreadScope(this);
        Graph.Broadcast(Hook.AppQuit);
        Graph.Clear(isKeepingSurvivors: false);
        dissolve.Dispose();
        stopping.Cancel();
    }

    private void Paint(SKCanvas canvas)
    {
        Renderer.Draw(canvas, ScreenSize);
        Ui.Draw(canvas);
    }

    private void ReadInput()
    {
        var wasFocused = InputState.HasFocus;
        InputState.Read(InputFeed);
        if (InputState.HasFocus != wasFocused)
            Graph.Broadcast(wasFocused ? Hook.AppPaused : Hook.AppResumed);
        Ui.HandleInput();
        Graph.Inputs.Run();
    }

    private void StepPhysics()
    {
        while (Time.TakeStep())
        {
            Physics.BeginStep();
            Graph.StartNewcomers();
            Graph.Steps.Run();
            Physics.Step(Time.StepLength);
            Routines.Resume(RoutinePhase.Step);
        }

        Physics.Interpolate(Time.StepFraction);
    }

    private void Update()
    {
        Graph.StartNewcomers();
        Graph.Updates.Run();
        Routines.Resume(RoutinePhase.Frame);
        Graph.StartNewcomers();
        Graph.LateUpdates.Run();
        Graph.StartNewcomers();
    }

    private void LoadScene(int index)
    {
        Graph.RequestedScene = null;
        Graph.Clear(isKeepingSurvivors: true);
        Graph.SceneIndex = index;
        Graph.LoadCount++;
        Time.BeginScene();
        InputState.HoldCommands();
        Node.Introduce(Graph, game.BuildScene(index));
        Graph.DestroyDue(Time.GameTime);
    }

    private readonly ref struct MainThreadScope
    {
        private readonly SynchronizationContext? outer = SynchronizationContext.Current;

        public MainThreadScope(Runtime runtime)
        {
            runtime.MakeCurrent();
            SynchronizationContext.SetSynchronizationContext(runtime.mainThread);
        }

        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }
}
