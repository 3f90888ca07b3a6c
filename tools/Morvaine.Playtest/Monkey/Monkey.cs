namespace Morvaine.Playtest;

/// <summary>
/// A player with no plan. After each of its actions the game must be sound, and now and then it must find its way home.
/// A seed gives the same actions again, as far as threads and sockets answer in the same frames.
/// </summary>
public sealed class Monkey : IDisposable
{
    private const int KeptActions = 25;
    private const int ActionsBetweenWaysHome = 250;
    private const double RestartChance = 0.002;

    /// <summary>Long enough for any panel to ease in or out.</summary>
    private const double SecondsToSettle = 1;

    private readonly Random random;
    private readonly LocalServer? server;
    private readonly PlayedGame game;
    private readonly MonkeyHands hands;
    private readonly SparringPartner? partner;
    private readonly Queue<string> lastActions = [];
    private readonly HashSet<Scenes> scenes = [];
    private readonly HashSet<Menus> menus = [];
    private Invariants invariants = new();
    private int actions;

    public Monkey(int seed)
    {
        var cast = new MonkeyCast(seed);
        random = new Random(seed);
        server = cast.IsOnline ? new LocalServer() : null;
        game = new PlayedGame(cast.Options(server?.Address));
        hands = new MonkeyHands(game, random);
        partner = server is null ? null : new SparringPartner(server.Address, seed);
    }

    /// <summary>Hears of every action.</summary>
    public Action<string>? Diary { get; init; }

    private HeadlessHost Host => game.Host;

    public MonkeyResult Play(int count)
    {
        Exception? fault = null;
        try
        {
            while (actions < count)
            {
                actions++;
                Do(Host.Runtime.IsQuitRequested || random.NextDouble() < RestartChance ? Restart() : hands.Next());
                if (actions % ActionsBetweenWaysHome == 0 || actions == count)
                    GoHome();
            }
        }
        catch (Exception error)
        {
            fault = error;
        }

        return new MonkeyResult(actions, scenes, menus, fault, string.Join('\n', lastActions));
    }

    public void Shoot(string path) => Host.Do(() => File.WriteAllBytes(path, Screen.CapturePng()));

    public void Dispose()
    {
        using (server)
        using (partner)
            game.Dispose();
    }

    private void GoHome()
    {
        foreach (var step in WayHome.Steps(game))
            Do(step);
    }

    private MonkeyAction Restart()
    {
        var later = TimeSpan.FromHours(random.GetItems([0, 1, 24, 24, 24, 72, -30], 1)[0]);
        return new MonkeyAction($"restart {later.TotalHours} h later", () =>
        {
            game.Restart(later);
            invariants = new Invariants();
            Host.Step();
        });
    }

    private void Do(MonkeyAction action)
    {
        var (scene, menu) = ((Scenes)Scene.Index, BackButtonController.Instance.CurrentMenu);
        scenes.Add(scene);
        menus.Add(menu);
        Note($"{actions,5} frame {Clock.Frame} {scene} {menu}: {action.Name}");
        action.Perform();
        partner?.KeepUpWith(Host);
        if (invariants.Breach() is { } breach)
            throw new InvalidOperationException(breach);

        // A screen may be out of step for as long as it takes to come or go.
        for (var waited = 0.0; ScreenRules.Breach() is { } mismatch; waited += Host.FrameLength)
        {
            if (waited > SecondsToSettle)
                throw new InvalidOperationException(mismatch);
            Host.Step();
        }
    }

    private void Note(string line)
    {
        Diary?.Invoke(line);
        lastActions.Enqueue(line);
        if (lastActions.Count > KeptActions)
            lastActions.Dequeue();
    }
}
