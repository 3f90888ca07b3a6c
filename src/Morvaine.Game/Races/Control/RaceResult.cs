using Morvaine.Protocol;

namespace Multiplayer;

/// <summary>The ranking that the first player to finish sends to everyone.</summary>
public sealed class RaceResult
{
    public const int Places = 4;
    public const int NoCube = -1;

    public int WINNER_VIEW_ID = NoCube;

    /// <summary>From first to last place; empty for a place without a player.</summary>
    public string[] RANK_NAMES = ["", "", "", ""];

    /// <summary>The network ids of the cubes, in the same order.</summary>
    public int[] VIEW_IDs = [NoCube, NoCube, NoCube, NoCube];

    /// <summary>Reads a peer's result; null unless it has four places, no cube twice, and its winner among them.</summary>
    public static RaceResult? FromJson(string text) =>
        RaceJson.TryRead<RaceResult>(text, out var result) && result.IsSound() ? result : null;

    /// <summary>Also moves the winner up to first place: the ranking is by positions that are a frame old.</summary>
    public void SetWinner(int viewID)
    {
        WINNER_VIEW_ID = viewID;
        for (var place = Array.IndexOf(VIEW_IDs, viewID); place > 0; place--)
        {
            (VIEW_IDs[place - 1], VIEW_IDs[place]) = (VIEW_IDs[place], VIEW_IDs[place - 1]);
            (RANK_NAMES[place - 1], RANK_NAMES[place]) = (RANK_NAMES[place], RANK_NAMES[place - 1]);
        }
    }

    private bool IsSound() =>
        RANK_NAMES is { Length: Places }
        && RANK_NAMES.All(name => name == RoomProtocol.CleanNickname(name))
        && VIEW_IDs is { Length: Places }
        && VIEW_IDs.All(id => id == NoCube || (id >= ObjectIds.Block && VIEW_IDs.AsSpan().Count(id) == 1))
        && WINNER_VIEW_ID != NoCube
        && VIEW_IDs.Contains(WINNER_VIEW_ID);
}
