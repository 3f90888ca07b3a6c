using Multiplayer;

namespace Morvaine.Game.Tests;

/// <summary>The count of votes behind every barrier of a race, with voters that need no room.</summary>
public sealed class BallotTests
{
    [Fact]
    public void AVoteCastAheadCountsForTheNextPhaseAtMost()
    {
        var ballot = new Ballot<string>();
        for (var i = 0; i < 5; i++)
            ballot.Add("eager");

        ballot.Add("steady");
        Assert.True(ballot.TryPass(2));
        ballot.Add("steady");
        Assert.True(ballot.TryPass(2));
        ballot.Add("steady");
        Assert.False(ballot.TryPass(2), "The third phase waits for a vote of its own.");
        ballot.Add("eager");
        Assert.True(ballot.TryPass(2));
        Assert.Equal(3, ballot.Passed);
    }

    [Fact]
    public void AVoterCountedOutNoLongerStandsInForOneWhoIsRacing()
    {
        // One counted out of the race, though still in the room, votes on.
        var ballot = new Ballot<string>();
        ballot.Forget("eager");
        for (var i = 0; i < 5; i++)
            ballot.Add("eager");
        Assert.False(ballot.TryPass(1));
        ballot.Add("steady");
        Assert.True(ballot.TryPass(1));
    }
}
