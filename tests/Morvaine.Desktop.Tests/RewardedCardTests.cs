/*
 * Plays two deaths in one run: after the first the rewarded card is watched to its end and the run
 * goes on, after the second it is closed early and the player stays dead. The test thread drives
 * the game itself, so nothing moves unless Frame is called. Await is built on that: it looks for a
 * state, makes an attempt, plays on for a moment and looks again until its patience runs out.
 * Results are read from the live scene, from the event file and, after the game is closed, from
 * the log.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Morvaine.Content;
using Morvaine.Game;
using Morvaine.Online;
using Zor.SaveSystem;

namespace Morvaine.Desktop.Tests;

/// <summary>The whole game in a real window, on its own clock, played by real clicks.</summary>
[Collection(VirtualDisplay.InProcess)]
public sealed class RewardedCardTests
{
    /// <summary>Of the game's own time, which falls behind the wall's on a busy machine, where frames are cut short.</summary>
    private const double Patience = 60;

    [LinuxFact]
    public void ARunGoesOnAfterTheCardIsWatchedAndClosingItEarlyGivesNothing()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        // Must come before the window is made, since it tells this process which display to open
        // it on.
        display.UseInThisProcess();
        string[] arguments = ["--data-dir", data.Path, "--Window:Renderer=Raster", $"--Server:LocalPort={FreePort()}"];
        using var game = new WindowedGame(new MorvaineGame(), CommandLine.Parse(arguments));
        var frames = Stopwatch.StartNew();
        game.Begin();

        Await(() => Scene.Index == (int)Scenes.MORVAINE && Menu == Menus.START, () => display.Send("key Return"));
        Await(() => Menu == Menus.PLAY_RUN, () => Click("RUN"));
        Await(() => IsShowing("Help Run"), () => { });
        Await(() => !IsShowing("Help Run"), () => display.Send("key Escape"));

        Die();
        Await(() => AdStage.Card is { IsRewarded: true }, () => Click("CONTINUE"));
        // Nothing is clicked here: the card has to run out and go away by itself.
        Await(() => AdStage.Card is null, () => { });
        Play(TimeSpan.FromSeconds(2));
        Assert.Equal(Menus.PLAY_RUN, Menu);
        Assert.Contains(Scene.All<Trelk>(), trelk => !trelk.IsDeath);
        Assert.Equal(1, Events().Count(name => name == "c_rewarded_levelend"));

        Die();
        // Noted after the death and before the card, so that the comparison below covers only what
        // closing the card early might give.
        var points = PlayerDataControl.Instance.CubePoints;
        Await(() => AdStage.Card is { IsRewarded: true }, () => Click("CONTINUE"));
        Play(TimeSpan.FromSeconds(1.5));
        Await(() => AdStage.Card is null, () => Click("Close"));
        Play(TimeSpan.FromSeconds(3));
        Assert.Equal(Menus.DEATH_RUN, Menu);
        Assert.Equal(points, PlayerDataControl.Instance.CubePoints);
        // Two cards came up in this test, yet the event is expected only once.
        Assert.Equal(1, Events().Count(name => name == "c_rewarded_shown"));
        // Closed here so that the log is complete before it is read; the using disposes the game a
        // second time at the end of the test.
        game.Dispose();
        // Lines of a .NET stack trace begin this way, so an exception that was logged but not
        // thrown fails the test too.
        Assert.DoesNotContain("   at ", File.ReadAllText(data[LogFile.Name]));

        void Die()
        {
            Play(TimeSpan.FromSeconds(1));
            Scene.Get<Trelk>().Death(DeathType.STAKE_STATIC, 3);
            Await(() => Menu == Menus.DEATH_RUN && IsShowing("CONTINUE"), () => { });
        }

        // Real time, as the player's: a card pays after so many seconds of it.
        void Play(TimeSpan span)
        {
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < span;)
                Frame();
        }

        // Tries again now and then, since a widget may still be easing in when it is first seen.
        void Await(Func<bool> isDone, Action attempt)
        {
            // The condition is checked before each attempt, so an attempt is not made once the
            // state is reached, but it may be made many times before; it has to be harmless to
            // repeat.
            for (var due = Clock.RealTime + Patience; !isDone(); Play(TimeSpan.FromSeconds(0.3)))
            {
                Assert.True(Clock.RealTime < due, $"The game never got there: it is at {(Scenes)Scene.Index}, {Menu}, showing "
                    + string.Join(", ", Scene.All<UiCanvas>().Where(canvas => canvas.Node.Box.IsShowing).Select(canvas => canvas.Node.Name)));
                attempt();
            }
        }

        void Click(string name)
        {
            // Does nothing while the widget is not showing, and leaves it to Await to try again.
            if (Showing(name) is { } widget)
                display.Send($"mousemove {widget.ScreenRect.Centre.X:F0} {widget.ScreenRect.Centre.Y:F0} click 1");
        }

        void Frame()
        {
            Thread.Sleep(5);
            game.Frame(frames.Elapsed.TotalSeconds);
            frames.Restart();
        }
    }

    private static Menus Menu => BackButtonController.Instance.CurrentMenu;

    private static UiBox? Showing(string name) =>
        Scene.All<UiBox>().FirstOrDefault(box => box.IsShowing && box.Node.Name == name);

    private static bool IsShowing(string name) => Scene.All<UiBox>().Any(box => box.IsShowing && box.Node.Name == name);

    private static List<string> Events()
    {
        // Events still held in memory must reach the file before it is read, or the counts would
        // come out short.
        Providers.Current.Events.Flush();
        return
        [
            .. from line in File.ReadLines(DataFolder.PathOf(EventFile.Name))
               select (string)JsonNode.Parse(line)!["event"]!,
        ];
    }

    /// <summary>
    /// Port 0 lets the system pick a free one. The listener is closed on return so that the game's
    /// local server can take the port.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
