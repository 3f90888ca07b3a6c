using System.Net;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>A room: who sits in it, and the passing on of what they say. The longest seated player is its master.</summary>
/// <param name="holder">The address that made the room, which it counts against until it empties.</param>
internal sealed class HostedRoom(RoomOptions options, RoomPassword? password, IPAddress holder)
{
    private readonly List<Seat> seats = [];
    private readonly int maxPlayers = options.MaxPlayers;
    private readonly IReadOnlyDictionary<string, string> properties = options.Properties;
    private readonly Dictionary<string, string> listed =
        options.Properties.Where(property => options.ListedKeys.Contains(property.Key)).ToDictionary();

    private int lastNumber;
    private bool isClosed;

    public string Name { get; } = options.Name;
    public RoomPassword? Password => password;
    public IPAddress Holder => holder;
    public IEnumerable<RoomClient> Clients => seats.Select(seat => seat.Client);
    public bool IsEmpty => seats.Count == 0;
    public bool IsListed => !isClosed && !IsEmpty;

    private bool IsFull => seats.Count >= maxPlayers;
    private Seat Master => seats[0];

    public RoomListing ToListing() => new(Name, seats.Count, maxPlayers, password is not null, listed, IsRemoved: !IsListed);

    public RoomError? FindRefusal()
    {
        if (isClosed || lastNumber >= ObjectIds.MaxPlayerNumber) return RoomError.RoomClosed;
        return IsFull ? RoomError.RoomFull : null;
    }

    public void Add(RoomClient client, string nickname)
    {
        var isCreator = IsEmpty;
        var member = new RoomMember(++lastNumber, RoomProtocol.CleanNickname(nickname));
        var seat = new Seat(this, client, member, isCreator ? 0 : Master.Round);
        PostToAll(new RoomNotice.PlayerEntered(member));
        seats.Add(seat);
        client.Seat = seat;

        var members = seats.ConvertAll(each => each.Member);
        client.Post(new RoomNotice.Joined(
            Name, maxPlayers, properties, members, member.Number, Master.Member.Number, seat.Round, isCreator));
        foreach (var owner in seats)
            foreach (var spawn in owner.Objects)
                client.Post(new RoomNotice.Relayed(owner.Member.Number, Delivery.Others, spawn));
    }

    public void Remove(Seat seat)
    {
        seats.Remove(seat);
        seat.Client.Seat = null;
        if (!IsEmpty) PostToAll(new RoomNotice.PlayerLeft(seat.Member.Number, Master.Member.Number));
    }

    /// <summary>True when this closed the room. A guest cannot shut a room that is still waiting for players.</summary>
    public bool TryClose(Seat by)
    {
        if (isClosed || (by != Master && !IsFull)) return false;
        isClosed = true;
        return true;
    }

    /// <summary>Passes a message on in the sender's name. False for one that no honest client sends.</summary>
    public bool TryRelay(Seat sender, Delivery to, PeerMessage? message)
    {
        if (message is null || !Enum.IsDefined(to)) return false;
        if (message is PeerMessage.Spawn or PeerMessage.Move && to != Delivery.Others) return false;
        if (!sender.Accept(message)) return false;

        var notice = new RoomNotice.Relayed(sender.Member.Number, to, message);
        foreach (var seat in seats)
        {
            var isAddressed = to switch
            {
                Delivery.AllInOrder => true,
                Delivery.Master => seat == Master,
                _ => seat != sender,
            };
            if (isAddressed) seat.Client.Post(notice);
        }

        return true;
    }

    private void PostToAll(RoomNotice notice)
    {
        foreach (var seat in seats) seat.Client.Post(notice);
    }
}
