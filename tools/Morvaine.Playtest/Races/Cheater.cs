/*
 * Sends calls an unchanged game would not send at that moment, or moves the cube itself, to play
 * one racer dishonestly. A caller runs Frame once per frame; outside a race it does nothing, and
 * otherwise it carries out the one cheat chosen at construction. Nothing is remembered between
 * frames, so the same claim, leap or votes are repeated for as long as the racer is racing.
 */
using Morvaine.Online;
using Multiplayer;

namespace Morvaine.Playtest;

/// <summary>The changed game of one racer: once a frame it does its cheat, through the same calls as an honest game.</summary>
public sealed class Cheater(Racer racer, Cheat cheat)
{
    // In units a frame, far faster than any cube runs.
    private const float Leap = 3;

    public Racer Racer => racer;

    public void Frame()
    {
        if (!racer.IsRacing)
            return;

        // The cheats find their objects through statics such as CreateData.Instance, so they run
        // through this racer's host. Cheat.None matches no case and sends nothing.
        racer.Host.Do(() =>
        {
            switch (cheat)
            {
                case Cheat.Finish: ClaimTheWin(); break;
                case Cheat.Teleport: LeapToTheLine(); break;
                case Cheat.Votes: Vote(); break;
                case Cheat.Targets: CallTheHazards(); break;
            }
        });
    }

    private static NetworkedObject Networked(Component part) => part.Node.Get<NetworkedObject>();

    private void ClaimTheWin()
    {
        var result = PanelRaceDistance.Instance.GetRaceResult();
        result.SetWinner(racer.Cube.ViewID);
        Networked(racer.Control.groundCreator.Finish!).Send(RaceCalls.RaceComplete, result);
    }

    /// <summary>
    /// Needs the finish to exist already. With the line at X = 100, a cube at 96.5 goes to 99.5,
    /// and one at 97 or beyond lands on the line's centre.
    /// </summary>
    private void LeapToTheLine()
    {
        var line = racer.Control.groundCreator.Finish!.Node;
        var target = line.Position + line.Get<Volume>().Centre;
        var at = racer.Cube.Node.Position;
        racer.Cube.MoveTo(at.X < target.X - Leap ? target with { X = at.X + Leap, Z = -100 } : target);
    }

    /// <summary>
    /// Votes without looking whether anything is waiting for votes; eyes that are no longer alive
    /// are skipped.
    /// </summary>
    private static void Vote()
    {
        var data = CreateData.Instance;
        foreach (var eye in data.THINGS.Where(eye => eye.IsAlive()))
        {
            var networked = Networked(eye);
            networked.Send(RaceCalls.RT);
            networked.Send(RaceCalls.MD, 0, false);
            networked.Send(RaceCalls.SD, 0, false);
        }

        foreach (var thrower in data.BOX_THROWS)
            Networked(thrower).Send(RaceCalls.DC);
        foreach (var obstacle in data.MOVING_PLATFORMS.Concat<ObstacleBase>(data.STAKES).Concat(data.DEATH_COULUMNS))
            Networked(obstacle).Send(RaceCalls.MC);
    }

    private void CallTheHazards()
    {
        foreach (var eye in CreateData.Instance.THINGS.Where(eye => eye.IsAlive()))
            Networked(eye).Send(RaceCalls.TS, racer.Cube.ViewID, TargetStatus.AVAILABLE);
        // Each robot is sent its own X as the target, not the cube's.
        foreach (var robot in Scene.All<MPRobotThorn>())
            Networked(robot).Send(RaceCalls.SetTarget, robot.Node.Position.X);
    }
}
