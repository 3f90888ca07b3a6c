using System.Net;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>
/// All clients, lobbies and rooms. One lock covers them, which is what gives each room one order of messages; nothing slow
/// is done under it, neither the writing to a socket nor the hashing of a password.
/// </summary>
internal sealed class RoomService(RoomLimits limits, LimitLog log) : BackgroundService
{
    private static readonly TimeSpan SweepInterval = TimeSpan.FromMilliseconds(250);

    private readonly Lock gate = new();
    private readonly HashSet<RoomClient> clients = [];
    private readonly Dictionary<IPAddress, int> clientsByAddress = [];
    private readonly Dictionary<string, Lobby> lobbies = [];
    private readonly Throttle throttle = new(limits);
    private readonly PasswordGuesses guesses = new(limits);

    /// <summary>A client beyond the limits, in all or of its address, is cut off at once.</summary>
    public RoomClient Admit(IPAddress? address, Action abort)
    {
        var client = new RoomClient(limits, AddressKey.Of(address), abort);
        string? refusal;
        lock (gate)
        {
            var ofAddress = clientsByAddress.GetValueOrDefault(client.Address);
            refusal = FindAdmissionRefusal(ofAddress);
            if (refusal is null)
            {
                clients.Add(client);
                clientsByAddress[client.Address] = ofAddress + 1;
            }
        }

        if (refusal is not null)
        {
            log.Refused(client.Address, refusal);
            client.Drop();
        }

        return client;
    }

    /// <summary>Waits until the client's allowance covers the request. False once the service stops.</summary>
    public ValueTask<bool> PaceAsync(RoomClient client, RoomRequest? request) =>
        throttle.WaitAsync(client, RequestBytes.Of(request));

    public void Remove(RoomClient client)
    {
        lock (gate) RemoveHeld(client);
        TellIfBehind(client);
    }

    /// <summary>Serves one request. A client that breaks the protocol is dropped, and its room sees it leave.</summary>
    public void Handle(RoomClient client, RoomRequest? request)
    {
        // Only this client's own requests set its lobby, and they come one at a time.
        switch (request, client.Lobby)
        {
            case (RoomRequest.Create { Options: not null } create, { } lobby):
                Create(client, lobby, create);
                break;
            case (RoomRequest.Join { RoomName: not null } join, { } lobby):
                Join(client, lobby, join);
                break;
            default:
                bool isServed;
                lock (gate) isServed = !client.IsDropped && TryServe(client, request);
                if (!isServed) Remove(client);
                break;
        }
    }

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(SweepInterval);
        using var stop = stoppingToken.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            List<RoomClient> gone;
            lock (gate)
            {
                gone = [.. clients.Where(each => each.IsSilent || each.IsDropped || each.IsBehind)];
                foreach (var client in gone) RemoveHeld(client);
            }

            foreach (var client in gone) TellIfBehind(client);
        }
    }

    public override void Dispose()
    {
        throttle.Dispose();
        guesses.Dispose();
        base.Dispose();
    }

    // Called with the lock held; what is said of it to the log waits until the lock is let go.
    private void RemoveHeld(RoomClient client)
    {
        client.Drop();
        if (!clients.Remove(client)) return;
        if (--clientsByAddress[client.Address] == 0) clientsByAddress.Remove(client.Address);
        if (client.Lobby is not { } lobby) return;
        lobby.Withdraw(client);
        if (--lobby.PlayersOnline == 0) lobbies.Remove(lobby.GameVersion);
    }

    private void TellIfBehind(RoomClient client)
    {
        if (client.IsBehind) log.Refused(client.Address, "a room client fell behind");
    }

    private bool TryServe(RoomClient client, RoomRequest? request)
    {
        if (client.Lobby is not { } lobby) return request is RoomRequest.Hello hello && TryWelcome(client, hello);
        switch (request)
        {
            case RoomRequest.Relay relay:
                return client.Seat is not { } sender || sender.Room.TryRelay(sender, relay.To, relay.Message);
            case RoomRequest.Ping:
                client.Post(new RoomNotice.Pong(lobby.PlayersOnline));
                return true;
            case RoomRequest.JoinLobby:
                lobby.Watch(client);
                return true;
            case RoomRequest.Close:
                if (client.Seat is { } seat && seat.Room.TryClose(seat)) lobby.Announce(seat.Room);
                return true;
            case RoomRequest.Leave:
                if (client.Seat is not null) Leave(client, lobby);
                return true;
            default:
                return false;
        }
    }

    private bool TryWelcome(RoomClient client, RoomRequest.Hello hello)
    {
        if (!RoomProtocol.IsName(hello.GameVersion) || !double.IsFinite(hello.KeepAliveSeconds)) return false;
        if (!lobbies.TryGetValue(hello.GameVersion, out var lobby))
            lobbies.Add(hello.GameVersion, lobby = new Lobby(hello.GameVersion));

        client.Lobby = lobby;
        client.KeepAlive = TimeSpan.FromSeconds(
            Math.Clamp(hello.KeepAliveSeconds, RoomProtocol.MinKeepAliveSeconds, RoomProtocol.MaxKeepAliveSeconds));
        client.Post(new RoomNotice.Welcome(++lobby.PlayersOnline));
        return true;
    }

    private static void Leave(RoomClient client, Lobby lobby)
    {
        lobby.Withdraw(client);
        client.Post(new RoomNotice.Left());
        lobby.Watch(client);
    }

    private void Create(RoomClient client, Lobby lobby, RoomRequest.Create request)
    {
        var options = request.Options;
        var fault = options.FindFault();
        var password = fault is null ? RoomPassword.From(options.Password) : null;
        lock (gate)
        {
            if (client.IsDropped) return;
            if ((fault ?? FindCreateRefusal(client, lobby, options.Name)) is { } error)
                client.Post(new RoomNotice.CreateFailed(error));
            else
                lobby.Enter(client, new HostedRoom(options, password), request.Nickname);
        }
    }

    private RoomError? FindCreateRefusal(RoomClient client, Lobby lobby, string name)
    {
        if (client.Seat is not null) return RoomError.NotAllowedNow;
        if (lobby.Find(name) is not null) return RoomError.NameTaken;
        return lobbies.Values.Sum(each => each.RoomCount) >= limits.MaxRooms ? RoomError.TooManyRooms : null;
    }

    private void Join(RoomClient client, Lobby lobby, RoomRequest.Join request)
    {
        HostedRoom? room;
        lock (gate) room = lobby.Find(request.RoomName);
        var knowsPassword = room?.Password is not { } password
            || (TryGuess(client, lobby, room) && password.Matches(request.Password));
        lock (gate)
        {
            if (client.IsDropped) return;
            if (FindJoinRefusal(client, room, knowsPassword) is { } error) client.Post(new RoomNotice.JoinFailed(error));
            else lobby.Enter(client, room!, request.Nickname);
        }
    }

    private string? FindAdmissionRefusal(int ofAddress)
    {
        if (clients.Count >= limits.MaxClients) return "too many room clients";
        return ofAddress >= limits.MaxClientsPerAddress ? "too many room clients from one address" : null;
    }

    private bool TryGuess(RoomClient client, Lobby lobby, HostedRoom room)
    {
        if (guesses.TryCount(lobby, room, client.Address)) return true;
        log.Refused(client.Address, "too many tries at a room's password");
        return false;
    }

    private static RoomError? FindJoinRefusal(RoomClient client, HostedRoom? room, bool knowsPassword)
    {
        if (client.Seat is not null) return RoomError.NotAllowedNow;

        // The room may have emptied while the password was being checked.
        if (room is null || room.IsEmpty) return RoomError.RoomNotFound;
        return knowsPassword ? room.FindRefusal() : RoomError.WrongPassword;
    }
}
