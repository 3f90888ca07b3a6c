using Morvaine.Server;

namespace Morvaine.Playtest;

/// <summary>
/// A player with no plan. After each of its actions the game must be sound, and now and then it must find its way home.
/// A seed gives the same actions again: what the server says arrives in step with the frames.
/// </summary>
public sealed class Monkey : IDisposable
{
    private const int KeptActions = 25;
    private const int ActionsBetweenWaysHome = 250;

    /// <summary>Long enough for any panel to ease in or out, and for the camera to arrive.</summary>
    private const double SecondsToSettle = 4;

    private readonly Random random;
    private readonly LocalServer? server;
    private readonly LaggyLink? link;
    private readonly Lockstep lockstep = new() { IsAlone = true };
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
        if (cast.IsOnline)
        {
            server = new LocalServer(new ServerOptions { Country = "DE" });
            link = new LaggyLink(server.Address);
            partner = new SparringPartner(server.Address, seed, lockstep);
        }

        // From the splash, so that whatever a start asks is asked of the monkey.
        game = new PlayedGame(cast.Options(link?.Address) with { StaysOnSplash = true, Lockstep = lockstep });
        Host.Step();
        hands = new MonkeyHands(game, random, cast.Favourites);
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
                Do(Next());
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
        using (link)
        using (partner)
            game.Dispose();
    }

    private MonkeyAction Next() => random.Next(500) switch
    {
        _ when Host.Runtime.IsQuitRequested => Restart(),
        0 => Restart(),
        < 4 when link is not null => new MonkeyAction("drop the connections", () =>
        {
            link.Drop();
            lockstep.Settle(Host);
        }),
        _ => hands.Next(),
    };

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
            var before = Invariants.Belongings();
            game.Restart(later);
            invariants = new Invariants();
            Host.Step();
            if (Invariants.Belongings() is var after && after != before)
                throw new InvalidOperationException($"The player quit with {before} and came back to {after}.");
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

        // Not every time, or no action would ever fall into a transition.
        if (random.Next(2) == 0)
            AwaitSoundScreens();
    }

    private void AwaitSoundScreens()
    {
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
