using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>A message to the games of a room rather than to an object. It may be larger than a call.</summary>
public sealed class RoomEvent<T1, T2>(byte code, Delivery to, Wire<T1> first, Wire<T2> second)
    : MessageKind<T1, T2>($"event {code}", to, first, second)
{
    public byte Code => code;
}
