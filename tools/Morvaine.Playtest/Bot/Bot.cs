namespace Morvaine.Playtest;

/// <summary>Plays one mode from the start menu on: a <see cref="Pilot"/> steers, and every death is followed by another try.</summary>
public sealed class Bot(PlayedGame game, GameType mode, int seed)
{
    private const int MostDeathsInOnePlace = 30;
    private const double MostSecondsInOnePlace = 60;
    private const double SecondsAtEndPanel = 1.5;

    private readonly Pilot pilot = new(game.Host);
    private readonly SortedDictionary<DeathType, int> deaths = [];
    private Trelk cube = null!;
    private Menus playing;
    private Vector3 place;
    private float best;
    private int deathsSinceBest;

    // The same as the best, except in the cave, where each flight begins at nought.
    private float furthest;
    private double timeOfFurthest;

    /// <summary>Is told of each death.</summary>
    public Action<string>? Diary { get; init; }

    private HeadlessHost Host => game.Host;

    private bool IsStuck => deathsSinceBest >= MostDeathsInOnePlace || Clock.Time - timeOfFurthest >= MostSecondsInOnePlace;

    public BotResult Play(float metres)
    {
        game.Play(mode);
        cube = Scene.Get<Trelk>();
        playing = BackButtonController.Instance.CurrentMenu;
        var began = timeOfFurthest = Clock.Time;
        while (best < metres && !IsStuck)
        {
            place = cube.Node.Position;
            if (place.X > best)
                (best, deathsSinceBest) = (place.X, 0);
            if (place.X > furthest)
                (furthest, timeOfFurthest) = (place.X, Clock.Time);
            pilot.Steer(cube);
            Host.Step();
            if (cube.IsDeath)
                TryAgain();
        }

        pilot.LetGo();
        return new BotResult(seed, (int)best, (int)(Clock.Time - began), deaths, best < metres ? Whereabouts() : null);
    }

    private string Whereabouts()
    {
        var area = Scene.All<Creator>().Where(area => area.Node.Position.X <= place.X).MaxBy(area => area.Node.Position.X);
        return $"at {place.X:F2}, {place.Y:F2}, {place.X - area?.Node.Position.X:F2} into {area?.Node.Name}";
    }

    private void TryAgain()
    {
        var cause = cube.CauseOfDeath;
        deaths[cause] = deaths.GetValueOrDefault(cause) + 1;
        deathsSinceBest++;
        Diary?.Invoke($"seed {seed}: {cause} {Whereabouts()}");
        pilot.LetGo();
        Host.Pass(SecondsAtEndPanel);
        PlayOn();
        Host.StepUntil(() => Scene.Find<Trelk>() is { IsDeath: false } && BackButtonController.Instance.CurrentMenu == playing);
        cube = Scene.Get<Trelk>();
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
