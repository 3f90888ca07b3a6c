namespace Morvaine.Playtest;

/// <summary>Plays one mode from the start menu on: a <see cref="Pilot"/> steers, and every death is followed by another try.</summary>
public sealed class Bot(PlayedGame game, GameType mode, int seed)
{
    private const int MostDeathsInOnePlace = 30;
    private const double MostSecondsInOnePlace = 60;

    private readonly Pilot pilot = new(game.Host);
    private readonly SortedDictionary<DeathType, int> deaths = [];
    private Trelk cube = null!;
    private Vector3 place;
    private float best;
    private double timeOfBest;
    private int deathsSinceBest;

    /// <summary>Is told of each death.</summary>
    public Action<string>? Diary { get; init; }

    private HeadlessHost Host => game.Host;

    private bool IsStuck => deathsSinceBest >= MostDeathsInOnePlace || Clock.Time - timeOfBest >= MostSecondsInOnePlace;

    public BotResult Play(float metres)
    {
        game.Play(mode);
        cube = Scene.Get<Trelk>();
        var began = timeOfBest = Clock.Time;
        while (best < metres && !IsStuck)
        {
            place = cube.Node.Position;
            if (place.X > best)
                (best, timeOfBest, deathsSinceBest) = (place.X, Clock.Time, 0);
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
        Host.Pass(1);
        Continue();
        Host.StepUntil(() => Scene.Find<Trelk>() is { IsDeath: false });
        cube = Scene.Get<Trelk>();
    }

    private void Continue() => Host.Do(mode == GameType.RUN ? PanelDeathNew.Instance.ContinueGame : PanelDeath10xChallenge.Instance.ContinueGame);
}
