using Morvaine.Engine;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>What the players of a room have said and this game has not handled yet, in the server's order.</summary>
internal sealed class RoomInbox(Room room)
{
    // A player may keep this much waiting for things that do not exist; what it says beyond that is lost.
    private const int MaxWaitingBytes = 1 << 20;
    private const int BytesPerMessage = 256;

    private readonly Queue<RoomNotice.Relayed> messages = new();
    private readonly Dictionary<Player, int> waitingBytes = [];

    public void Add(RoomNotice.Relayed relayed) => messages.Enqueue(relayed);

    /// <summary>Handles whatever can be handled. False when the rest must wait for the next frame.</summary>
    public bool Deliver()
    {
        var isStopped = false;
        waitingBytes.Clear();

        // Each message goes round the queue once, so those that stay keep their order.
        for (var left = messages.Count; left > 0; left--)
        {
            var relayed = messages.Dequeue();
            isStopped |= Scene.IsLoadPending || Rooms.Room != room;
            if (isStopped)
            {
                messages.Enqueue(relayed);
            }
            else if (room.Find(relayed.Sender) is { } sender && IsSound(sender, relayed.Message))
            {
                var outcome = Offer(sender, relayed);
                isStopped = outcome == MessageOutcome.Built;
                if (outcome == MessageOutcome.Early)
                    Keep(sender, relayed);
            }
        }

        return !isStopped;
    }

    // The service checks this too. Still, an object's spawn and its moves are its owner's alone, whoever passes them on.
    private static bool IsSound(Player sender, PeerMessage message)
    {
        if (message.IsSoundFrom(sender.Number))
            return true;
        sender.Refuse($"{message.GetType().Name}, which is not theirs to send");
        return false;
    }

    private MessageOutcome Offer(Player sender, RoomNotice.Relayed relayed)
    {
        var round = relayed.Message.Round;
        if (round < room.Round)
            return MessageOutcome.Done;
        return round > room.Round || SharedScene.Current.IsHeld
            ? MessageOutcome.Early
            : SharedScene.Current.Deliver(sender, relayed.To, relayed.Message);
    }

    private void Keep(Player sender, RoomNotice.Relayed relayed)
    {
        // A newer position is always on its way.
        if (relayed.Message is PeerMessage.Move)
            return;

        var bytes = waitingBytes.GetValueOrDefault(sender) + BytesPerMessage + relayed.Message.ArgumentBytes();
        waitingBytes[sender] = bytes;
        if (bytes <= MaxWaitingBytes)
            messages.Enqueue(relayed);
        else
            sender.Refuse("too many messages for things that do not exist");
    }
}
