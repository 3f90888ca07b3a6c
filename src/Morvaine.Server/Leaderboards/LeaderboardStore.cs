using Microsoft.Data.Sqlite;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>One leaderboard for each season, with at most one record for each account.</summary>
public sealed class LeaderboardStore(Database database, TimeProvider clock)
{
    public void Write(int season, string ownerId, ScoreWrite write)
    {
        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        database.Execute($"""
            INSERT INTO records (season, owner, score, writes, created, updated)
            VALUES ({season}, {ownerId}, {write.Score}, 1, {now}, {now})
            ON CONFLICT (season, owner) DO UPDATE
            SET score = excluded.score, writes = writes + 1, updated = excluded.updated,
                turn = (SELECT max(turn) + 1 FROM records)
            WHERE {write.Operator == ScoreOperator.BEST} AND excluded.score > score
            """);
    }

    public LeaderboardRecord[] Top(int season, int limit) => Page(season, 1, limit);

    /// <summary>
    /// Up to <paramref name="limit"/> records with the owner's in the middle; none when the owner has no record.
    /// </summary>
    public LeaderboardRecord[] Around(int season, string ownerId, int limit) => database.Transaction(() =>
    {
        if (Find(season, ownerId) is not { } own)
            return [];

        // The game asks only for the owner, which saves a second walk along the index.
        return limit == 1 ? [own] : Page(season, Math.Max(1, own.Rank - limit / 2), limit);
    });

    private LeaderboardRecord? Find(int season, string ownerId) => database.Query(
        $"""
        SELECT r.owner, a.username, a.display_name, r.score, r.writes, r.created, r.updated,
            1 + (SELECT count(*) FROM records WHERE season = r.season AND score > r.score)
              + (SELECT count(*) FROM records WHERE season = r.season AND score = r.score AND turn < r.turn)
        FROM records r JOIN accounts a ON a.id = r.owner
        WHERE r.season = {season} AND r.owner = {ownerId}
        """,
        row => ReadRecord(row, row.GetInt32(7))).SingleOrDefault();

    private LeaderboardRecord[] Page(int season, int firstRank, int limit)
    {
        int rank = firstRank;

        // The inner query skips along the index alone; only the rows of the page are looked up and joined.
        return [.. database.Query(
            $"""
            SELECT r.owner, a.username, a.display_name, r.score, r.writes, r.created, r.updated
            FROM records r JOIN accounts a ON a.id = r.owner
            WHERE r.turn IN (
                SELECT turn FROM records WHERE season = {season} ORDER BY score DESC, turn LIMIT {limit} OFFSET {firstRank - 1})
            ORDER BY r.score DESC, r.turn
            """,
            row => ReadRecord(row, rank++))];
    }

    private static LeaderboardRecord ReadRecord(SqliteDataReader row, int rank) => new(
        OwnerId: row.GetString(0),
        Username: row.GetString(1),
        DisplayName: row.GetString(2),
        Score: row.GetInt64(3),
        Rank: rank,
        NumScore: row.GetInt32(4),
        CreateTime: row.GetInt64(5),
        UpdateTime: row.GetInt64(6));
}
