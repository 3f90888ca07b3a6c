namespace Morvaine.Protocol;

/// <summary>What a write does to a record that the player already has.</summary>
public enum ScoreOperator
{
    /// <summary>The higher score stays.</summary>
    BEST,

    /// <summary>The record stays as it is.</summary>
    NO_OVERRIDE,
}

public sealed record ScoreWrite(long Score, ScoreOperator Operator);

/// <param name="Rank">From 1. Of two equal scores, the one reached first ranks higher.</param>
/// <param name="CreateTime">In Unix seconds, as is <paramref name="UpdateTime"/>.</param>
/// <param name="NumScore">How many writes have set the record.</param>
public sealed record LeaderboardRecord(
    string OwnerId, string Username, string DisplayName, long Score, int Rank, int NumScore, long CreateTime, long UpdateTime);
