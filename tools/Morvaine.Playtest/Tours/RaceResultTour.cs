/*
 * Runs three games against one server and photographs them from one seat, the loser's at first and
 * the winner's at the end. Seat 0 alone connects through a link that can be cut. The votes after
 * the first race start the second, and the cut then takes seat 0 out of it while the other two
 * play on.
 */
namespace Morvaine.Playtest;

/// <summary>A race of three as a loser sees it: the pause, the result and the vote. Then the second race, cut off.</summary>
public sealed class RaceResultTour : ITour
{
    public void Walk(Tourist tourist)
    {
        var server = tourist.StartServer();
        var link = tourist.Keep(new LaggyLink(server));
        var lockstep = new Lockstep { IsAlone = true };
        var party = new RaceParty(Enumerable.Range(0, 3).Select(seat => new Racer(
            RaceParty.NameOf(seat),
            tourist.Start(options => RaceParty.Seat(options with { Lockstep = lockstep }, seat, seat == 0 ? link.Address : server)))));
        var (own, winner, third) = (party.Racers[0], party.Racers[1], party.Racers[2]);
        party.Gather(party.Hardest());
        party.AwaitStart();
        party.Pass(3.3);
        Shot("go", 0);
        own.Host.Press(Key.Escape);
        Shot("pause", 1.2);

        winner.CarryOverTheLine();
        party.AwaitResult();
        Shot("lost");
        // Two of the three vote before the picture; the third vote is held back until after it, so
        // that the voting is still open when it is taken.
        own.Host.Press(Key.Enter);
        winner.Host.Press(Key.Enter);
        Shot("voting", 1.5);
        third.Host.Press(Key.Enter);

        party.AwaitStart();
        link.Cut();
        party.Pass(4);
        own.Host.StepUntilAnswered(() => own.Host.ShowingTexts().Contains("The connection was lost."));
        Shot("cut-off");

        party.Release(own);
        // Shot reads this variable each time it is called, so from here the pictures come from the
        // winner's game.
        own = winner;
        winner.CarryOverTheLine();
        party.AwaitResult();
        third.Host.Press(Key.Escape);
        Shot("left", 1.5);

        void Shot(string name, double after = 0.6)
        {
            party.Pass(after);
            tourist.Shot(name, own.Game);
        }
    }
}
