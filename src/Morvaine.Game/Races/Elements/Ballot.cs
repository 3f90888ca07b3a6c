namespace Multiplayer;

/// <summary>
/// The votes for one phase after another. They are counted for each voter, a player in a race, so a vote that comes
/// early is kept for its phase, and one voter's votes cannot stand in for another's.
/// </summary>
public sealed class Ballot<TVoter>
    where TVoter : notnull
{
    private readonly Dictionary<TVoter, int> votesCast = [];

    // Players out of the race. One counted out for a claim nobody believed may still be in the room, and vote on.
    private readonly HashSet<TVoter> excused = [];

    /// <summary>How many phases have had all their votes.</summary>
    public int Passed { get; private set; }

    /// <summary>
    /// Counts a vote. An honest player is at most one phase ahead of this copy: it cannot end a phase without this
    /// copy's vote for it. Anything beyond that is a repeat, and is dropped.
    /// </summary>
    public void Add(TVoter voter)
    {
        if (excused.Contains(voter))
            return;
        var cast = votesCast.GetValueOrDefault(voter);
        if (cast < Passed + 2)
            votesCast[voter] = cast + 1;
    }

    public bool IsEmpty => votesCast.Count == 0;

    /// <summary>Counts the player's votes no more, for any phase.</summary>
    public void Forget(TVoter voter)
    {
        votesCast.Remove(voter);
        excused.Add(voter);
    }

    /// <summary>Moves on to the next phase if that many players have voted for this one.</summary>
    public bool TryPass(int voters)
    {
        var votes = 0;
        foreach (var cast in votesCast.Values)
            votes += cast > Passed ? 1 : 0;
        if (votes < voters)
            return false;

        Passed++;
        return true;
    }

    public void Clear()
    {
        votesCast.Clear();
        Passed = 0;
    }
}
