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
        party.Pass(4.5, () => shown.AddRange(own.Host.Showing("Message").Select(node => node.Get<Label>().Text)));
        Assert.Equal(["3", "2", "1", "GO!"], shown.Distinct());
        Assert.False(own.Host.IsShowing("Message") || own.Host.IsShowing("Race HUD"));
        Assert.True(own.Game.CanClick("RESUME"));

        Win(party, rival);
        Assert.False(own.Host.IsShowing("PanelRacePause"));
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
        second.CarryTo(second.Control.groundCreator.Finish!.Node.Position + new Vector3(0.6f, 1, 0));
        party.StepUntil("the bar", () => first.Ask(() => Scene.All<RaceBar>().Exists(bar => bar.Value > 0.9f)));
        Win(party, first);
        var ranks = last.Ask(() => PanelRaceComplete.Instance.Ranks);
        var names = ranks.Select(rank => rank.Name).Where(name => name.Node.Box.IsShowing);
        Assert.Equal([first.Name, second.Name, last.Name], names.Select(name => name.Text));
        Assert.NotEqual(ranks[0].Name.Colour, ranks[2].Name.Colour);

        last.Host.Do(() => PlayerDataControl.Instance.AddCubePoints(999 - last.CubePoints));
        last.Host.Press(Key.Enter);
        Assert.Contains("Not Enough Cube Points!", last.Host.ShowingTexts());
        second.Host.Press(Key.Enter);
        Assert.False(second.Game.CanClick("PLAY AGAIN"));
        last.Game.AwaitText("Waiting other players for restart..");
        Assert.Equal([false, true, false], Votes());

        first.Host.Press(Key.Escape);
        first.Game.AwaitLobby();
        last.Game.AwaitText("Player(s) Left..");
        Assert.False(last.Game.CanClick("PLAY AGAIN"));
        Assert.Equal([false, false, false], Votes());

        IEnumerable<bool> Votes() =>
            ranks.Take(3).Select(rank => rank.VoteIcon.Colour == last.Ask(() => PanelRaceComplete.Instance.colorRestartIcon));
    }

    [Fact]
    public void APlayerWhoLosesTheConnectionIsTakenToTheLobbyAndToldAndCanGoHome()
    {
        using var rig = new RaceRig(2);
        var own = Start(rig).Racers[0];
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
        rig.Party.Gather(rig.Party.Hardest() with { obstacles = new bool[6] });
        rig.Party.AwaitStart();
        return rig.Party;
    }

    private static void Win(RaceParty party, Racer winner)
    {
        winner.CarryOverTheLine();
        party.AwaitResult();
        party.Pass(0.5);
    }
}
