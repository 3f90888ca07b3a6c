using System.Text.Json;

namespace Morvaine.Game;

/// <summary>One row of the top list, as the server words it.</summary>
public sealed class OwnerRecord
{
    public int numScore;
    public int maxNumScore;
    public Metadata? metadata;
    public long createTime;
    public string? ownerId;
    public string? username;

    /// <summary>In tenths of a metre.</summary>
    public int score;

    public int subscore;
    public long updateTime;
    public JsonElement expiryTime;
    public string? leaderboardId;
    public int rank;

    public sealed class Metadata;
}
