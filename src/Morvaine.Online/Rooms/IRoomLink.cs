using System.Threading.Channels;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>One connection to the room service: requests go into one queue and notices come out of another.</summary>
public interface IRoomLink : IDisposable
{
    /// <summary>Starts with a welcome, and is completed when the connection has ended.</summary>
    ChannelReader<RoomNotice> Notices { get; }

    Task<DisconnectCause> Ended { get; }

    /// <summary>What the network said, if it ended the connection. For the log.</summary>
    string? Fault { get; }

    void Send(RoomRequest request);
}
