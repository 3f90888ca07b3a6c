namespace Morvaine.Playtest;

/// <summary>Plays one mode from the start menu on: a pilot steers, and every death is followed by another try.</summary>
public sealed class Bot
{
    private const int MostDeathsInOnePlace = 30;
    private const double MostSecondsInOnePlace = 60;
    private const double SecondsAtEndPanel = 1.5;
    private const float CubeHalf = 0.5f;

    // A cube that comes back a little further on after each death is still stuck.
    private const float Headway = 1;

    private readonly PlayedGame game;
    private readonly GameType mode;
    private readonly Menus playing;
    private readonly double began;
    private readonly SortedDictionary<DeathType, int> deaths = [];
    private Vector3 place;
    private float best;
    private int deathsSinceGain;
    private float lastGain;

    // The same as the best, except in the cave, where each flight begins at nought.
    private float furthest;
    private double timeOfFurthest;

    /// <summary>Starts the mode.</summary>
    public Bot(PlayedGame game, GameType mode, Sight sight = Sight.Full)
    {
        (this.game, this.mode) = (game, mode);
        game.Play(mode);
        Pilot = new Pilot(game.Host, sight);
        Cube = Scene.Get<Trelk>();
        playing = BackButtonController.Instance.CurrentMenu;
        began = timeOfFurthest = Clock.Time;
    }

    public Pilot Pilot { get; }

    public Trelk Cube { get; private set; }

    /// <summary>The first place where a live cube was not wholly inside the camera's view, if there was one.</summary>
    public string? OffScreen { get; private set; }

    /// <summary>Is told of each death.</summary>
    public Action<string>? Diary { get; init; }

    private HeadlessHost Host => game.Host;

    private bool IsStuck => deathsSinceGain >= MostDeathsInOnePlace || Clock.Time - timeOfFurthest >= MostSecondsInOnePlace;

    /// <summary>Plays until a cube has come so far, or the bot is stuck.</summary>
    public BotResult Play(float metres)
    {
        while (best < metres && !IsStuck)
            PlayFrame();
        Pilot.LetGo();
        return new BotResult((int)best, (int)(Clock.Time - began), deaths, best < metres ? Whereabouts() : null)
        {
            OffScreen = OffScreen,
        };
    }

    /// <summary>If the cube dies in this frame, plays on until there is a new one.</summary>
    public void PlayFrame()
    {
        if (!Cube.IsDeath)
            place = Cube.Node.Position;
        best = Math.Max(best, place.X);
        if (place.X > furthest + Headway)
            (furthest, timeOfFurthest) = (place.X, Clock.Time);
        if (place.X > lastGain + Headway)
            (lastGain, deathsSinceGain) = (place.X, 0);
        Pilot.Steer(Cube);
        Host.Step();
        if (Cube.IsDeath)
            TryAgain();
        else
            WatchView();
    }

    // By the game's own rule of what is on screen, for each corner of the cube.
    private void WatchView()
    {
        var centre = Cube.Node.Position;
        if (OffScreen is not null || Camera.MainOrNull is null || Cube.Node.Get<Body>().IsKinematic)
            return;
        for (var corner = 0; corner < 4; corner++)
        {
            var offset = new Vector3(corner % 2 == 0 ? -CubeHalf : CubeHalf, corner < 2 ? -CubeHalf : CubeHalf, 0);
            if (!Camera.IsOnScreen(centre + offset))
            {
                OffScreen = Whereabouts();
                return;
            }
        }
    }

    private string Whereabouts()
    {
        var area = Scene.All<Creator>()
            .Where(area => area is not (RoofEmptyCreator or RoofStakeAreaCreator) && area.Node.Position.X <= place.X)
            .MaxBy(area => area.Node.Position.X);
        return $"at {place.X:F2}, {place.Y:F2}, {place.X - area?.Node.Position.X:F2} into {area?.Node.Name}";
    }

    private void TryAgain()
    {
        var cause = Cube.CauseOfDeath;
        deaths[cause] = deaths.GetValueOrDefault(cause) + 1;
        deathsSinceGain++;
        Diary?.Invoke($"{cause} {Whereabouts()}");
        Pilot.LetGo();
        Host.Pass(SecondsAtEndPanel);
        PlayOn();
        Host.StepUntil(() => Scene.Find<Trelk>() is { IsDeath: false } && BackButtonController.Instance.CurrentMenu == playing);
        Cube = Scene.Get<Trelk>();
        if (mode == GameType.TRELK_BIRD)
            (furthest, timeOfFurthest) = (0, Clock.Time);
    }

    // When the panel has no continue left to offer, the bot takes one by the way that the panel's button goes.
    private void PlayOn()
    {
        var offer = mode == GameType.TRELK_BIRD ? "PLAY AGAIN" : "CONTINUE";
        if (Host.Clickable().Find(widget => widget.Name == offer) is { } button)
        {
            Host.Click(button);
            game.WatchRewarded();
        }
        else
        {
            Host.Do(mode == GameType.RUN ? PanelDeathNew.Instance.ContinueGame : PanelDeath10xChallenge.Instance.ContinueGame);
        }
    }
}
