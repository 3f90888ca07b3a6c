namespace Morvaine.Playtest;

/// <summary>
/// What was written to a leaderboard, one player at a time, and so what it must answer: a higher score ranks first, and of
/// equal scores the one reached earlier.
/// </summary>
public sealed class WrittenBoard
{
    private readonly List<(string UserId, string Name, long Score)> written = [];

    public int Count => written.Count;

    public (string UserId, string Name, long Score) this[int index] => written[index];

    /// <param name="name">As the top list shows it.</param>
    public void Add(string userId, string name, long score) => written.Add((userId, name, score));

    public int RankOf(int index)
    {
        var score = written[index].Score;
        return 1 + written.Count(player => player.Score > score) + written.Take(index).Count(player => player.Score == score);
    }

    public List<(string UserId, string Name, long Score)> Best(int count) =>
        [.. written.OrderByDescending(player => player.Score).Take(count)];
}
