namespace Morvaine.Engine;

/// <summary>
/// Notices that wait for the game to show them. Each kind is posted once in a game, however often it happens, so that
/// ten damaged files make one message.
/// </summary>
public static class Notices
{
    private static readonly PerGame<Board> Current = new(() => new Board());

    /// <summary>Safe from any thread of the game.</summary>
    public static void Post(Notice notice)
    {
        var board = Current.Value;
        lock (board)
        {
            if (board.Posted.Add(notice))
                board.Waiting.Enqueue(notice);
        }
    }

    /// <summary>The oldest notice not yet taken.</summary>
    public static bool TryTake(out Notice notice)
    {
        var board = Current.Value;
        lock (board)
            return board.Waiting.TryDequeue(out notice);
    }

    private sealed class Board
    {
        public HashSet<Notice> Posted { get; } = [];

        public Queue<Notice> Waiting { get; } = new();
    }
}
