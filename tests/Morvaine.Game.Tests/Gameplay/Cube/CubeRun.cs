/*
 * Starts the game headless and gives tests a player's cube on a plain platform. The constructor
 * reloads the scene until play has begun, lays the ground and moves the cube onto it. A test then
 * sends input through Host and reads the outcome from the cube and the properties derived from it.
 * Dispose ends the host, so a run needs a using statement or a disposable owner.
 */
using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

/// <summary>A real run, with the cube lifted onto a bare floor high above the generated world.</summary>
internal sealed class CubeRun : IDisposable
{
    public const float Floor = 200;

    public CubeRun(double framesPerSecond = 60, ControlTypes controls = ControlTypes.BUTTONS)
    {
        Host = new HeadlessHost(new MorvaineGame(), new HeadlessOptions
        {
            FramesPerSecond = framesPerSecond,
            FirstScene = (int)Scenes.MORVAINE,
            Settings = new Dictionary<string, string?> { ["World:DisableEye"] = "true", ["Consent:IsWithoutAds"] = "true" },
        });
        Host.Pass(0.5);

        // The first few loads of the scene may each greet the player with a screen of their own.
        for (var load = 0; load < 5 && BackButtonController.Instance.CurrentMenu != Menus.PLAY_RUN; load++)
        {
            Host.Do(() => Restart(controls));
            Host.Step(2);
        }

        Assert.Equal(Menus.PLAY_RUN, BackButtonController.Instance.CurrentMenu);
        Ground = Put(-60, 0, 200);
        Cube.Node.Position = new Vector3(0, Floor + 0.5f, 0);
        Host.Pass(4);
    }

    public HeadlessHost Host { get; }

    public Node Ground { get; }

    /// <summary>
    /// Looked up on each access, because a continue after death puts a new cube in the scene.
    /// </summary>
    public Trelk Cube => Scene.Get<Trelk>();

    public Vector3 Velocity => Cube.Node.Get<Body>().Velocity;

    /// <summary>
    /// Takes off the half unit from the cube's centre to its underside, so a cube standing on Floor
    /// reads 0.
    /// </summary>
    public float Height => Cube.Node.Position.Y - Floor - 0.5f;

    public string Countdown => Cube.Node.GetBelow<WorldLabel>().Text;

    public static Node Put(float left, float top, float length)
    {
        var piece = Grounds.Level("Test Ground", left, length);
        piece.Position = new Vector3(left, Floor + top, 0);
        return Scene.Add(piece);
    }

    public void Kill() => Host.Do(() => Cube.Node.GetBelow<IDeath>().Death(DeathType.STAKE_STATIC, 3));

    /// <summary>Jumps to the right and returns how high and how far the cube flew.</summary>
    public (float Peak, float Length) Leap()
    {
        var (start, peak) = (Cube.Node.Position.X, 0f);
        Host.Hold(Key.Right);
        Host.Press(Key.Space);
        Host.Pass(0.1);
        // The condition also records the peak at each check. The short wait before it has lifted
        // the cube, so a height near 0 here means landing, not the start.
        Host.StepUntil(() => (peak = MathF.Max(peak, Height)) > 0 && Height < 0.001f);
        Host.Release(Key.Right);
        var length = Cube.Node.Position.X - start;
        Host.Pass(0.1);
        return (peak, length);
    }

    public void Dispose() => Host.Dispose();

    private static void Restart(ControlTypes controls)
    {
        // Saved data is written before the load, so that the new scene starts with it.
        var player = PlayerDataControl.Instance;
        (player.GroundSafe, player.SlowMo, player.Invisible, player.KillThings) = (1, 5, 2, 0);
        player.IsRestartGameRun = true;
        player.SavedSeason = LeaderboardConstants.CURRENT_SEASON;
        DefaultDataControl.Instance.SetHelpScreenShowed(true);
        DefaultDataControl.Instance.ControlType = controls;
        Scene.Load((int)Scenes.MORVAINE);
    }
}
