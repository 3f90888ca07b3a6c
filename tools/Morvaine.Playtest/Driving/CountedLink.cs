using System.Threading.Channels;
using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Playtest;

/// <summary>
/// A game's connection to the room service, which counts what the game puts to the service and can be echoed: pings are
/// numbered as they are queued and answered in the same order, which is how an echo knows its answer.
/// </summary>
internal sealed class CountedLink : IRoomLink
{
    private readonly RoomConnection inner;
    private readonly Channel<RoomNotice> notices = Channel.CreateUnbounded<RoomNotice>();
    private readonly TaskCompletionSource<DisconnectCause> ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Lock pinging = new();
    private readonly Queue<(long Ping, TaskCompletionSource<int> Answered)> echoes = new();
    private long pingsQueued;
    private long pongsHeard;
    private int playersOnline;

    // The connection greets the service by itself.
    private long requestsSent = 1;

    public CountedLink(RoomConnection inner)
    {
        this.inner = inner;

        // On the thread pool: the game's main thread, which opens the link, resumes its awaits only in its own frames.
        _ = Task.Run(PassOnAsync);
    }

    public ChannelReader<RoomNotice> Notices => notices.Reader;

    public Task<DisconnectCause> Ended => ended.Task;

    public string? Fault => inner.Fault;

    /// <summary>What the game has put to the service, pings aside.</summary>
    public long RequestsSent => Interlocked.Read(ref requestsSent);

    public void Send(RoomRequest request)
    {
        lock (pinging)
        {
            if (request is RoomRequest.Ping)
                pingsQueued++;
            else
                requestsSent++;
            inner.Send(request);
        }
    }

    /// <summary>
    /// Completes once the service has served every request sent before it and every notice that it posted to this game
    /// meanwhile has been passed on, with the players online that its answer counted; or with -1 once the link has ended.
    /// </summary>
    public Task<int> Echo()
    {
        var answered = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (pinging)
        {
            echoes.Enqueue((++pingsQueued, answered));
            inner.Send(new RoomRequest.Ping());
        }

        if (ended.Task.IsCompleted)
            AnswerEchoes(long.MaxValue);
        return answered.Task;
    }

    public void Dispose() => inner.Dispose();

    private async Task PassOnAsync()
    {
        await foreach (var notice in inner.Notices.ReadAllAsync())
        {
            notices.Writer.TryWrite(notice);
            if (notice is RoomNotice.Pong pong)
            {
                playersOnline = pong.PlayersOnline;
                AnswerEchoes(++pongsHeard);
            }
        }

        ended.TrySetResult(await inner.Ended);
        notices.Writer.TryComplete();
        AnswerEchoes(long.MaxValue);
    }

    private void AnswerEchoes(long answeredPings)
    {
        lock (pinging)
        {
            var players = ended.Task.IsCompleted ? -1 : playersOnline;
            while (echoes.TryPeek(out var echo) && echo.Ping <= answeredPings)
                echoes.Dequeue().Answered.TrySetResult(players);
        }
    }
}
