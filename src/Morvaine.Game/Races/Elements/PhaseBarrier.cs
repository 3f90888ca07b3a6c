namespace Multiplayer;

/// <summary>Holds a race obstacle at the end of each phase until every player's copy of it has got there.</summary>
public sealed class PhaseBarrier
{
    private readonly ObstacleBase obstacle;
    private readonly NetworkedObject pw;
    private readonly RemoteCall vote;
    private readonly Ballot<Player> ballot = new();

    public PhaseBarrier(ObstacleBase obstacle, RemoteCall vote)
    {
        (this.obstacle, this.vote) = (obstacle, vote);
        pw = obstacle.Node.Get<NetworkedObject>();
        pw.On(vote, ballot.Add);
        obstacle.ForgetPlayer = ballot.Forget;
    }

    public IEnumerator<Wait> Pass()
    {
        if (!obstacle.IsSyncObstacle)
            yield break;

        pw.Send(vote);
        obstacle.IsWaitingForVotes = true;
        while (!ballot.TryPass(obstacle.TotalTrelks))
            yield return Wait.Frame;
        obstacle.IsWaitingForVotes = false;
    }
}
