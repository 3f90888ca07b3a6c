namespace Morvaine.Game;

/// <summary>An obstacle that a race can keep in step between its players.</summary>
public abstract class ObstacleBase : Component
{
    public bool IsSyncObstacle { get; set; }

    /// <summary>The race cubes still in the race: the votes that each phase waits for.</summary>
    public int TotalTrelks { get; set; }

    /// <summary>A phase has ended here, and not yet for every other player.</summary>
    public bool IsWaitingForVotes { get; set; }

    /// <summary>Only the race twins have one.</summary>
    protected NetworkedObject pw => Node.Get<NetworkedObject>();

    public void SetViewID(int viewID) => pw.Id = viewID;

    /// <summary>In a race: forgets what a player who has left had said, so that no phase counts it.</summary>
    public Action<Player>? ForgetPlayer { get; set; }

    public void PlayerLeft() => TotalTrelks--;

    public void PlayerLeft(Player otherPlayer)
    {
        PlayerLeft();
        ForgetPlayer?.Invoke(otherPlayer);
    }

    /// <summary>What the obstacle waits for between two phases: nothing in a run, the other players in a race.</summary>
    protected virtual IEnumerator<Wait> EndPhase()
    {
        yield break;
    }
}
