/*
 * Plays a race with four games that share one lockstep and one server, and photographs it from the
 * first seat. Pilots drive only the opening stretch. The death and the arrival at the finish are
 * brought about directly, so those pictures do not depend on how well anyone drives.
 */
namespace Morvaine.Playtest;

/// <summary>A race of four, from the countdown to the finish, as its master sees it.</summary>
public sealed class RaceTour : ITour
{
    private const int Players = 4;

    public void Walk(Tourist tourist)
    {
        var server = tourist.StartServer();
        var lockstep = new Lockstep { IsAlone = true };
        var party = new RaceParty(Enumerable.Range(0, Players).Select(seat => new Racer(
            RaceParty.NameOf(seat), tourist.Start(options => RaceParty.Seat(options with { Lockstep = lockstep }, seat, server)))));
        var own = party.Racers[0];
        party.Gather(party.Hardest());
        party.AwaitStart();
        party.Pass(1.5);
        tourist.Shot("countdown", own.Game);

        party.Pass(2);
        RunOff(party);
        tourist.Shot("running", own.Game);

        own.Host.Do(() => own.Cube.Death(DeathType.STAKE_STATIC, 1));
        party.Pass(1.6);
        tourist.Shot("respawn", own.Game);

        party.Pass(3);
        var finish = own.Control.groundCreator.Finish!.Node.Position;
        // Seat 0 is carried over before seat 1, because the last picture is of its win.
        own.CarryTo(finish + new Vector3(0.6f, 1, 0));
        party.Racers[1].CarryTo(finish + new Vector3(2, 1, 0));
        party.Pass(2.5);
        tourist.Shot("finish", own.Game);

        own.Host.Hold(Key.Right);
        party.AwaitResult();
        party.Pass(1.5);
        tourist.Shot("won", own.Game);
    }

    // One after the other, so that they are strung out in the picture.
    private static void RunOff(RaceParty party)
    {
        var pilots = party.Racers.ToDictionary(racer => racer, racer => new Pilot(racer.Host));
        List<Racer> running = [];
        // Each start is 0.45 s after the one before, and all run 3.4 s more: seat 1 is driven for
        // 5.2 s, seat 2 for 4.75, seat 0 for 4.3 and seat 3 for 3.85. The photographed seat thus
        // has rivals with more and with less of a start.
        foreach (var seat in (int[])[1, 2, 0, 3])
        {
            running.Add(party.Racers[seat]);
            party.Pass(0.45, Steer);
        }

        party.Pass(3.4, Steer);
        running.ForEach(racer => pilots[racer].LetGo());

        // The list is read anew at each call, so a racer is driven as soon as it is added. It
        // grows only between passes, never while it is being walked.
        void Steer() => running.ForEach(racer => pilots[racer].Steer(racer.Cube));
    }
}
