namespace Morvaine.Playtest;

/// <summary>
/// A run that has begun, played on by a <see cref="Pilot"/> and continued after every death. The pilot thinks between the
/// frames, so its time and its garbage are in no sample.
/// </summary>
internal sealed class PilotedRun
{
    public const double FrameLength = 1 / 60.0;

    private const int FramesAtEndPanel = 60;
    private const int MostFramesInOnePlace = 600 * 60;

    private readonly Runtime game;
    private Pilot? pilot;
    private Trelk cube;
    private int framesDead;
    private int framesInOnePlace;

    public PilotedRun(Runtime game)
    {
        this.game = game;
        game.MakeCurrent();
        cube = Scene.Get<Trelk>();
    }

    /// <summary>The furthest that a cube has come.</summary>
    public float Metres { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>A living cube was in the last frame from its beginning to its end.</summary>
    public bool WasRunning { get; private set; }

    /// <summary>The last frame laid new areas.</summary>
    public bool HasStreamed { get; private set; }

    public FrameSample Play(Action frame)
    {
        game.MakeCurrent();
        (pilot ??= new Pilot(game, FrameLength)).Steer(cube);

        // A continue is the game's own work, so it is done inside the frame.
        if (cube.IsDeath && ++framesDead == FramesAtEndPanel)
            game.Post(PanelDeathNew.Instance.ContinueGame);
        var areas = CreateData.Instance.GENERAL_DATA.CREATE_INDEX;
        var sample = FrameSample.Of(frame);
        (WasRunning, HasStreamed) = (!cube.IsDeath, CreateData.Instance.GENERAL_DATA.CREATE_INDEX != areas);
        Follow();
        return sample;
    }

    /// <summary>Drops the pilot and all that it remembers, before the heap is weighed. The next frame has a new one.</summary>
    public void DismissPilot()
    {
        pilot?.LetGo();
        pilot = null;
    }

    private void Follow()
    {
        if (framesDead >= FramesAtEndPanel && Scene.Find<Trelk>() is { IsDeath: false } next)
            (cube, framesDead, Deaths) = (next, 0, Deaths + 1);
        if (!cube.IsDeath && cube.Node.Position.X > Metres)
            (Metres, framesInOnePlace) = (cube.Node.Position.X, 0);
        if (++framesInOnePlace > MostFramesInOnePlace)
            throw new InvalidOperationException($"The pilot is stuck at {Metres:F0} m, after {Deaths} deaths, the last by {cube.CauseOfDeath}.");
    }
}
