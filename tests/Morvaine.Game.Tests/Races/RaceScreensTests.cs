/*
 * Plays whole races between two or three racers and reads what their screens show: the countdown,
 * the pause panel, the progress bars, the places and restart votes of the result, and the way out
 * after a lost connection. A test begins with Start, places racers with CarryTo, and then ends the
 * race with Win or takes a racer away with LetGo. The games run side by side, so a static such as
 * PanelRaceComplete.Instance is read inside Ask, which puts the question to that racer's own game.
 * Waits step the party until a condition holds.
 */
using System.Numerics;
using Morvaine.Engine;
using Morvaine.Online;
using Morvaine.Playtest;
using Multiplayer;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

/// <summary>The screens of a running race and of its end, in whole games on a real server.</summary>
public sealed class RaceScreensTests
{
    [Fact]
    public void TheCountdownRunsOnBehindThePauseWhichTheResultReplaces()
    {
        using var rig = new RaceRig(2);
        var party = Start(rig);
        var (own, rival) = (party.Racers[0], party.Racers[1]);
        own.Host.Press(Key.Escape);
        List<string> shown = [];
        // The labels are sampled over and over while the time passes, so each text is collected
        // many times; Distinct below reduces them to their order of first appearance.
        party.Pass(4.5, () => shown.AddRange(own.Host.Showing("Message").Select(node => node.Get<Label>().Text)));
        Assert.Equal(["3", "2", "1", "GO!"], shown.Distinct());
        Assert.False(own.Host.IsShowing("Message") || own.Host.IsShowing("Race HUD"));
        Assert.True(own.Game.CanClick("RESUME"));

        Win(party, rival);
        Assert.False(own.Host.IsShowing("PanelRacePause"));
        // Assert.Subset takes the larger set first: the texts on the screen may hold more than the
        // wanted ones. The winner's 10800 is the loser's 9000 plus the prize of 1800.
        Assert.Subset(own.Host.ShowingTexts().ToHashSet(), new HashSet<string> { "YOU LOSE", "0 CP", "9000" });
        Assert.Subset(rival.Host.ShowingTexts().ToHashSet(), new HashSet<string> { "YOU WIN!", "1800 CP", "10800" });
        Assert.Equal([0, 1], party.Racers.Select(racer => racer.Ask(() => MultiplayerDataControl.Instance.TotalWinGame)));
    }

    [Fact]
    public void PlacesFollowTheBarsAndAVoteEndsWhenSomeoneLeaves()
    {
        using var rig = new RaceRig(3);
        var party = Start(rig);
        var (last, first, second) = (party.Racers[0], party.Racers[1], party.Racers[2]);
        party.Pass(3.2);
        // This is an offset, not a share of the way: the cube stands 0.6 beyond the finish node
        // and 1 above it. Its bar is nearly full, yet the racer who completes the race must still
        // be ranked before it.
        second.CarryTo(second.Control.groundCreator.Finish!.Node.Position + new Vector3(0.6f, 1, 0));
        party.StepUntil("the bar", () => first.Ask(() => Scene.All<RaceBar>().Exists(bar => bar.Value > 0.9f)));
        Win(party, first);
        var ranks = last.Ask(() => PanelRaceComplete.Instance.Ranks);
        // A rank that no racer fills is hidden, and so left out of the comparison.
        var names = ranks.Select(rank => rank.Name).Where(name => name.Node.Box.IsShowing);
        Assert.Equal([first.Name, second.Name, last.Name], names.Select(name => name.Text));
        Assert.NotEqual(ranks[0].Name.Colour, ranks[2].Name.Colour);

        // Brings the balance to exactly 999 whatever it was: from 9000, for example, it adds
        // -8001. The test expects that to be too little for another race.
        last.Host.Do(() => PlayerDataControl.Instance.AddCubePoints(999 - last.CubePoints));
        last.Host.Press(Key.Enter);
        Assert.Contains("Not Enough Cube Points!", last.Host.ShowingTexts());
        second.Host.Press(Key.Enter);
        Assert.False(second.Game.CanClick("PLAY AGAIN"));
        last.Game.AwaitText("Waiting other players for restart..");
        // The votes stand in order of rank: only the second has voted, and the refused attempt of
        // the last has left no mark.
        Assert.Equal([false, true, false], Votes());

        first.Host.Press(Key.Escape);
        first.Game.AwaitLobby();
        last.Game.AwaitText("Player(s) Left..");
        Assert.False(last.Game.CanClick("PLAY AGAIN"));
        // The vote of the second is taken back too, although that player is still there.
        Assert.Equal([false, false, false], Votes());

        // The icons are read anew at each call. They belong to the last racer's game, so the
        // colour that marks a vote is asked of the same game.
        IEnumerable<bool> Votes() =>
            ranks.Take(3).Select(rank => rank.VoteIcon.Colour == last.Ask(() => PanelRaceComplete.Instance.colorRestartIcon));
    }

    [Fact]
    public void ALeaversBarKeepsItsLastValueAndItsPlaceInTheResult()
    {
        using var rig = new RaceRig(3);
        var party = Start(rig);
        var (last, leaver, first) = (party.Racers[0], party.Racers[1], party.Racers[2]);
        party.Pass(3.2);
        var finish = first.Control.groundCreator.Finish!.Node.Position;
        // Two fifths of the way to the finish, which is why the bar is later expected between 0.35
        // and 0.45.
        leaver.CarryTo(new Vector3(finish.X * 0.4f, finish.Y + 20, 0));
        party.StepUntil("the leaver's bar", () => last.Ask(() => BarOf(leaver)!.Value > 0.35f));
        // The wait above looked at one game only; the second more lets the bar settle in both
        // before it is compared.
        party.Pass(1);

        LetGo(party, leaver);
        var stayers = party.Racers;
        // A missing bar gives null here, and null would equal null after the wait. The range check
        // below turns null into -1 and so fails on it.
        var kept = stayers.ConvertAll(racer => racer.Ask(() => BarOf(leaver)?.Value));
        party.Pass(2);
        Assert.Equal(kept, stayers.ConvertAll(racer => racer.Ask(() => BarOf(leaver)?.Value)));
        Assert.All(kept, value => Assert.InRange(value ?? -1, 0.35f, 0.45f));
        // Two players are left, but three bars must still show.
        Assert.All(stayers, racer => Assert.Equal(3, racer.Ask(() => Scene.All<RaceBar>().Count(bar => bar.Node.Box.IsShowing))));

        // The stayer left at the start is ranked below it.
        Win(party, first);
        foreach (var racer in stayers)
        {
            // Both remaining games are checked, since each has a result panel of its own. The
            // order is the winner, then the leaver at about 0.4, then the racer still at the
            // start.
            var places = racer.Ask(() => PanelRaceComplete.Instance.Ranks.Where(rank => rank.Name.Node.Box.IsShowing).ToList());
            Assert.Equal([first.Name, leaver.Name, last.Name], places.Select(rank => rank.Name.Text));
            Assert.Equal(["1", "2", "3"], places.Select(rank => rank.Number.Text));
        }
    }

    [Fact]
    public void ALeaverTiedWithAStayerKeepsTheOrderOfTheWinnersList()
    {
        using var rig = new RaceRig(3);
        var party = Start(rig);
        var (first, leaver, stayer) = (party.Racers[0], party.Racers[1], party.Racers[2]);
        party.Pass(3.2);
        // Read while the leaver is still in the race, because its entry may be gone from the list
        // afterwards. The test doesn't presume an order but takes the one it finds.
        var listed = first.Ask(() => CreateData.Instance.ALL_TRELKS.ConvertAll(trelk => trelk.NickName));
        List<string> tied = [.. listed.Where(name => name == leaver.Name || name == stayer.Name)];

        // Neither has left the start.
        LetGo(party, leaver);
        // Confirms that there is a tie at all; without it the order below would prove nothing
        // about equal bars.
        Assert.Equal(first.Ask(() => ShortBarOf(stayer)!.Value), first.Ask(() => ShortBarOf(leaver)!.Value));

        // Equal bars never swap: the two keep the order in which the winner's game lists them.
        Win(party, first);
        var places = first.Ask(() => PanelRaceComplete.Instance.Ranks.Where(rank => rank.Name.Node.Box.IsShowing).ToList());
        Assert.Equal([first.Name, .. tied], places.Select(rank => rank.Name.Text));
    }

    [Fact]
    public void APlayerCountedOutForAWinNobodyBelievesKeepsItsBarWhereItWas()
    {
        using var rig = new RaceRig(2);
        var party = Start(rig);
        var (honest, claimant) = (party.Racers[0], party.Racers[1]);
        party.Pass(3.2);
        var finish = claimant.Ask(() => NetworkedObject.Find(MPConstants.FINISH_AREA_VIEW_ID_ROOT)!);
        // The claimant names itself the winner without having moved to the finish. Its list holds
        // only its own id, and -1 fills the other three places.
        claimant.Host.Do(() => finish.Send(RaceCalls.RaceComplete, new RaceResult
        {
            WINNER_VIEW_ID = claimant.Cube.ViewID,
            VIEW_IDs = [claimant.Cube.ViewID, -1, -1, -1],
        }));
        // One of the two is left in the honest game's count. The bar is read only after this, so
        // that the value compared later is the one kept since the counting out.
        party.StepUntil("the claimant to be counted out", () => honest.Ask(() => CreateData.Instance.TOTAL_TRELKS == 1));
        var kept = honest.Ask(() => BarOf(claimant)?.Value);

        // Its cube still runs, and is followed.
        var at = claimant.Ask(() => claimant.Cube.Node.Position);
        claimant.CarryTo(at + new Vector3(20, 5, 0));
        party.Pass(4);
        // The furthest cube is looked for, since the honest one has not been moved. The copy must
        // come within 5 of the 20 units that its owner was carried.
        Assert.True(honest.Ask(() => Scene.All<MPTrelk>().Max(cube => cube.Node.Position.X)) > at.X + 15);
        Assert.Equal(kept, honest.Ask(() => BarOf(claimant)?.Value));
        // Two missing bars would have passed the comparison above.
        Assert.NotNull(kept);
    }

    [Fact]
    public void APlayerWhoLosesTheConnectionIsTakenToTheLobbyAndToldAndCanGoHome()
    {
        using var rig = new RaceRig(2);
        var own = Start(rig).Racers[0];
        // Taken before the cut, so that a higher count afterwards shows that a scene was loaded
        // because of it.
        var loads = own.Ask(() => Scene.LoadCount);
        own.Link!.Cut();
        own.Game.AwaitText("The connection was lost.");
        Assert.True(own.Ask(() => Scene.LoadCount) > loads);
        Assert.DoesNotContain("No cube points were taken.", own.Host.ShowingTexts());
        own.Game.AwaitText("Connection Error!");
        own.Host.Click("PopupMessage/HOME");
        own.Game.AwaitScene(Scenes.MORVAINE);
        Assert.False(Rooms.IsConnected);
    }

    private static RaceParty Start(RaceRig rig)
    {
        // All six obstacle flags are false, so that a cube carried along the track is not stopped
        // by one.
        rig.Party.Gather(rig.Party.Hardest() with { obstacles = new bool[6] });
        rig.Party.AwaitStart();
        return rig.Party;
    }

    /// <summary>Takes the racer's game away, connection and all, until every other game has let its player go.</summary>
    private static void LetGo(RaceParty party, Racer leaver)
    {
        // The leaver is released before its link is cut, and the party's racers are read only
        // after that. The list then holds the stayers alone, and its length is the count that each
        // of their games must reach.
        party.Release(leaver);
        leaver.Link!.Cut();
        var stayers = party.Racers;
        party.StepUntil(
            "the leaver to go",
            () => stayers.TrueForAll(racer => racer.Ask(() => CreateData.Instance.TOTAL_TRELKS == stayers.Count)));
    }

    /// <summary>The bar that bears the racer's name, in the current game.</summary>
    private static RaceBar? BarOf(Racer racer) => Scene.All<RaceBar>().Find(bar => bar.Name.Text == racer.Name);

    /// <summary>The same, for a name that its bar may show shortened.</summary>
    private static RaceBar? ShortBarOf(Racer racer) =>
        Scene.All<RaceBar>().Find(bar => racer.Name.StartsWith(bar.Name.Text.TrimEnd('.'), StringComparison.Ordinal));

    /// <summary>
    /// Ends the race by a real crossing of the line, waits for the result, and gives the panels
    /// half a second more before the tests read or click them.
    /// </summary>
    private static void Win(RaceParty party, Racer winner)
    {
        winner.CarryOverTheLine();
        party.AwaitResult();
        party.Pass(0.5);
    }
}
