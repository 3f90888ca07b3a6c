namespace Multiplayer;

/// <summary>Holds a race obstacle at the end of each phase until every player's copy of it has got there.</summary>
public sealed class PhaseBarrier
{
    private readonly ObstacleBase obstacle;
    private readonly NetworkedObject pw;
    private readonly RemoteCall vote;

    // Counted for each player and never reset, so a vote that comes early is kept for its phase, and one player's
    // votes cannot stand in for another's.
    private readonly Dictionary<Player, int> votesCast = [];
    private int phase;

    public PhaseBarrier(ObstacleBase obstacle, RemoteCall vote)
    {
        (this.obstacle, this.vote) = (obstacle, vote);
        pw = obstacle.Node.Get<NetworkedObject>();
        pw.On(vote, sender => votesCast[sender] = votesCast.GetValueOrDefault(sender) + 1);
    }

    public IEnumerator<Wait> Pass()
    {
        if (!obstacle.IsSyncObstacle)
            yield break;
        phase++;
        pw.Send(vote);
        while (VotesForThisPhase() < obstacle.TotalTrelks)
            yield return Wait.Frame;
    }

    private int VotesForThisPhase()
    {
        var votes = 0;
        foreach (var cast in votesCast.Values)
            votes += cast >= phase ? 1 : 0;
        return votes;
    }
}
