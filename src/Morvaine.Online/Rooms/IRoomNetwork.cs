using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>
/// A host's <see cref="IHost.Network"/> that opens the room service's connections itself: the game then asks it for each
/// one instead of opening a <see cref="RoomConnection"/> over it. Each link greets the service with the game's version
/// and keep-alive, as a <see cref="RoomConnection"/> does.
/// </summary>
public interface IRoomNetwork
{
    IRoomLink Open(Uri server, string gameVersion, TimeSpan keepAlive);
}
