/*
 * Plays one visit in the real window, from splash and menu into a run, and fills a dictionary of
 * figures. The first part keeps the slowest frame of each moment, at a player's pace; the second
 * runs unpaced and sets busy game frames against frames of a bare sky in the same window. Measure
 * drives it all in a fixed order, since the piloted run needs the cube that BeginRun brings about.
 */
using System.Net;
using System.Net.Sockets;
using Morvaine.Content;
using Morvaine.Desktop;
using Morvaine.Online;

namespace Morvaine.Playtest;

/// <summary>
/// A returning player's visit in the real window, with sound, banner and embedded server. It needs a new process, because its
/// first part looks for the stalls of things done for the first time.
/// </summary>
internal sealed class WindowBench : IDisposable
{
    private const int BusyFrames = 1800;
    private const int FramesInATurn = 30;
    private const int FirstRunFrames = 600;
    private const int FramesToLook = 90;
    /// <summary>
    /// A minute at 60 frames a second, or longer if frames are slow.
    /// </summary>
    private const int MostFramesToWait = 3600;

    private readonly int port = VirtualDisplay.FreePort();
    private readonly Dictionary<string, double> figures = [];
    private readonly WindowedGame window;
    private readonly Action frame;

    public WindowBench(string dataFolder, RendererChoice renderer)
    {
        // With VSync on, a frame's time would include waiting for the display.
        string[] arguments =
            ["--data-dir", dataFolder, "--Window:VSync=false", $"--Window:Renderer={renderer}", $"--Server:LocalPort={port}"];
        window = new WindowedGame(new MorvaineGame(), CommandLine.Parse(arguments));
        frame = () => window.Frame(PilotedRun.FrameLength);
    }

    public string Renderer => window.Renderer;

    /// <summary>
    /// Null in any other scene, so the controller is asked only in this one.
    /// </summary>
    private static Menus? Menu => Scene.Index == (int)Scenes.MORVAINE ? BackButtonController.Instance.CurrentMenu : null;

    public Dictionary<string, double> Measure()
    {
        window.Begin();
        BeginRun();
        // Counted from here, so collections during the splash, the menu and the start of the run
        // are left out.
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var run = new PilotedRun(window.Runtime);
        MeetFirstThings(run);
        CompareWithTheSky(run);
        figures["full_collections"] = GC.CollectionCount(GC.MaxGeneration) - collections;

        // The memory counts only with the server in it; this throws if there is none.
        using var probe = new TcpClient();
        probe.Connect(IPAddress.Loopback, port);
        // The peak over the life of the process, not its size at this moment.
        figures["rss_mb"] = System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 / Figures.Megabyte;
        return figures;
    }

    public void Dispose() => window.Dispose();

    /// <summary>
    /// One corner in view is enough. The list of cones is taken once a turn, so a cone may have
    /// been destroyed since, hence the check that it is alive.
    /// </summary>
    private static bool IsOnScreen(Mesh cone) =>
        cone.IsAlive() && cone.Vertices.Any(corner => Camera.IsOnScreen(cone.Node.ToWorld(new Vector3(corner, 0))));

    private void BeginRun()
    {
        Await("splash", () => Menu is not null);
        Watch("menu", FramesToLook);
        window.Runtime.InputFeed.KeyDown(Key.Enter);
        window.Runtime.InputFeed.KeyUp(Key.Enter);
        Await("run_start", () =>
        {
            // An open ad card would keep the run from starting, so it is closed whenever one
            // shows.
            if (AdStage.Card is { } card)
                window.Runtime.Post(card.Close);
            return Menu == Menus.PLAY_RUN;
        });
        // Shares its key with the wait above, so the figure is the slowest frame of both.
        Watch("run_start", FramesInATurn);
    }

    private void MeetFirstThings(PilotedRun run)
    {
        for (var i = 0; i < FirstRunFrames; i++)
            Pace(run.Play(frame), run.WasRunning ? "first_seconds" : "death");
        // Forces a death, in case the pilot has survived so far. The 90 frames that follow are
        // enough for the continue, which the piloted run posts on the 60th frame that starts with
        // a dead cube.
        window.Runtime.Post(() => Scene.Find<Trelk>()?.Death(DeathType.DARK_MUD_EMPTY, 0));
        for (var i = 0; i < FramesToLook; i++)
            Pace(run.Play(frame), "death");
    }

    // The two take turns, so whatever else the machine does slows both alike.
    private void CompareWithTheSky(PilotedRun run)
    {
        using var sky = new HeadlessHost();
        sky.Do(() => Scene.Add(new Node("Sky", new Camera(), new ScreenLayer { Fill = Backdrop.Fog })));
        var (busy, bare, garbage) = (new List<double>(), new List<double>(), new List<long>());
        while (busy.Count < BusyFrames)
        {
            // Scene.All comes before the first Play of the turn, and the sky's runtime may have
            // been current last.
            window.Runtime.MakeCurrent();
            var (before, cones) = (busy.Count, Scene.All<Mesh>());
            for (var i = 0; i < FramesInATurn; i++)
            {
                var sample = run.Play(frame);
                // Streaming goes first, so a frame that laid new areas counts as such even if the
                // cube died in it.
                Note(sample, run.HasStreamed ? "streaming" : run.WasRunning ? "running" : "death");
                if (run.WasRunning && !run.HasStreamed)
                    garbage.Add(sample.Bytes);
                if (run.WasRunning && cones.Exists(IsOnScreen))
                    busy.Add(sample.Milliseconds);
            }

            // As many sky frames as the turn added busy ones: a turn with 12 adds 12, one with
            // none adds none, so both lists stay equally long.
            for (var i = before; i < busy.Count; i++)
                bare.Add(FrameSample.Of(() => window.Frame(PilotedRun.FrameLength, sky.Runtime)).Milliseconds);
        }

        figures["frame_ms"] = busy.Median();
        figures["frame_p99_ms"] = busy.Percentile(99);
        figures["sky_ms"] = bare.Median();
        figures["frame_ratio"] = busy.Median() / bare.Median();
        figures["alloc_bytes_per_frame"] = garbage.Average();
        figures["window_metres"] = run.Metres;
    }

    private void Await(string moment, Func<bool> isOver)
    {
        // The condition is tested before each frame, so nothing is played if it already holds.
        for (var waited = 0; !isOver(); waited++)
        {
            if (waited == MostFramesToWait)
                throw new TimeoutException($"The game did not get past its {moment}; the menu is {Menu}.");
            Watch(moment, 1);
        }
    }

    private void Watch(string moment, int frames)
    {
        for (var i = 0; i < frames; i++)
            Pace(FrameSample.Of(frame), moment);
    }

    // At a player's pace, the work in the background gets as far as it would for a player.
    private void Pace(FrameSample sample, string moment)
    {
        Note(sample, moment);
        // A frame of 4 ms is followed by a sleep of about 12.7 ms; one longer than 16.7 ms by
        // none, as a negative time would not do.
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, (PilotedRun.FrameLength * 1000) - sample.Milliseconds)));
    }

    private void Note(FrameSample sample, string moment)
    {
        var key = $"slowest_{moment}_ms";
        // A moment's first sample is compared with 0, so it always stands.
        figures[key] = Math.Max(figures.GetValueOrDefault(key), sample.Milliseconds);
    }
}
