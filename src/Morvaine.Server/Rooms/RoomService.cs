using System.Net;
using System.Threading.RateLimiting;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>
/// All clients, lobbies and rooms. One lock covers them, which is what gives each room one order of messages; nothing slow
/// is done under it, neither the writing to a socket, the hashing of a password nor the writing of the log. A request that
/// will be refused is refused before any of its costly work is done.
/// </summary>
internal sealed class RoomService(RoomLimits limits, LimitLog log, TimeProvider clock) : BackgroundService
{
    private static readonly TimeSpan SweepInterval = TimeSpan.FromMilliseconds(250);

    /// <summary>How often the lobbies' watchers are told what has changed.</summary>
    private static readonly TimeSpan ListInterval = TimeSpan.FromMilliseconds(250);

    private readonly Lock gate = new();
    private readonly HashSet<RoomClient> clients = [];
    private readonly Holdings<RoomClient> clientsByAddress = new();
    private readonly Holdings<HostedRoom> roomsByAddress = new();
    private readonly Dictionary<string, Lobby> lobbies = [];
    private readonly Throttle throttle = new(limits);
    private readonly PasswordGuesses guesses = new(limits);
    private readonly PartitionedRateLimiter<IPAddress> roomsMade =
        AddressBuckets.Create(limits.RoomsPerMinute, TimeSpan.FromMinutes(1));

    /// <summary>A client beyond the limits, in all or of its address, is cut off at once.</summary>
    public RoomClient Admit(IPAddress? address, Action abort)
    {
        var client = new RoomClient(limits, AddressKey.Of(address), abort);
        string? refusal;
        RoomClient? givenUp = null;
        lock (gate)
        {
            refusal = FindAdmissionRefusal(client.Address, out givenUp);
            if (givenUp is not null) RemoveHeld(givenUp);
            if (refusal is null)
            {
                clients.Add(client);
                clientsByAddress.Add(client.Address, client);
            }
        }

        if (givenUp is not null) log.Refused(givenUp.Address, "a room client given up for another address's");
        if (refusal is not null)
        {
            log.Refused(client.Address, refusal);
            client.Drop();
        }

        return client;
    }

    /// <summary>Waits until the client's allowance covers the request. False once the service stops.</summary>
    public ValueTask<bool> PaceAsync(RoomClient client, RoomRequest? request) =>
        throttle.WaitAsync(client, RequestBytes.Of(request, client.Lobby?.ListBytes ?? 0));

    /// <summary>The log hears why before the room hears that the player has left.</summary>
    public void Remove(RoomClient client)
    {
        TellIfBehind(client);
        lock (gate) RemoveHeld(client);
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

    protected override async Task ExecuteAsync(CancellationToken stoppingToken) =>
        await Task.WhenAll(SweepAsync(stoppingToken), SendListsAsync(stoppingToken));

    public override void Dispose()
    {
        throttle.Dispose();
        guesses.Dispose();
        roomsMade.Dispose();
        base.Dispose();
    }

    private async Task SweepAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(SweepInterval);
        using var stop = stoppingToken.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            List<RoomClient> gone;
            lock (gate) gone = [.. clients.Where(each => each.IsSilent || each.IsDropped || each.IsBehind)];
            foreach (var client in gone) Remove(client);
        }
    }

    private async Task SendListsAsync(CancellationToken stoppingToken)
    {
        var bytes = (int)Math.Max(1, limits.ListBytesPerSecond * ListInterval.TotalSeconds);
        using var timer = new PeriodicTimer(ListInterval, clock);
        using var stop = stoppingToken.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            lock (gate)
            {
                foreach (var lobby in lobbies.Values) lobby.Send(bytes);
            }
        }
    }

    // Called with the lock held; what is said of it to the log waits until the lock is let go.
    private void RemoveHeld(RoomClient client)
    {
        client.Drop();
        if (!clients.Remove(client)) return;
        clientsByAddress.Remove(client.Address, client);
        if (client.Lobby is not { } lobby) return;
        Withdraw(client, lobby);
        if (--lobby.PlayersOnline == 0) lobbies.Remove(lobby.GameVersion);
    }

    private void Withdraw(RoomClient client, Lobby lobby)
    {
        if (lobby.Withdraw(client) is { } gone) roomsByAddress.Remove(gone.Holder, gone);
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
                if (client.Seat is { } seat && seat.Room.TryClose(seat)) lobby.Changed(seat.Room);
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

    private void Leave(RoomClient client, Lobby lobby)
    {
        Withdraw(client, lobby);
        client.Post(new RoomNotice.Left());
        lobby.Watch(client);
    }

    /// <summary>Checks all that can refuse the room before its password is hashed, and again after.</summary>
    private void Create(RoomClient client, Lobby lobby, RoomRequest.Create request)
    {
        var options = request.Options;
        var verdict = new CreateVerdict(options.FindFault());
        if (verdict.Error is null)
        {
            lock (gate) verdict = JudgeCreate(client, lobby, options.Name);
        }

        if (verdict.Error is null && !roomsMade.TryTake(client.Address))
            verdict = new CreateVerdict(RoomError.TooManyRooms, "too many rooms made from one address");

        var password = verdict.Error is null ? RoomPassword.From(options.Password) : null;
        lock (gate)
        {
            if (client.IsDropped) return;
            if (verdict.Error is null) verdict = JudgeCreate(client, lobby, options.Name);
            if (verdict.Error is { } error)
            {
                client.Post(new RoomNotice.CreateFailed(error));
            }
            else
            {
                if (verdict.GivenUp is { } givenUp) TakeDown(givenUp);
                var room = new HostedRoom(options, password, client.Address);
                roomsByAddress.Add(room.Holder, room);
                lobby.Enter(client, room, request.Nickname);
            }
        }

        if (verdict.Said is { } said) log.Refused(client.Address, said);
        if (verdict.GivenUp is { Holder: var holder }) log.Refused(holder, "a room given up for another address's");
    }

    /// <summary>When the service is full, a room of the address that holds the most may make way.</summary>
    private CreateVerdict JudgeCreate(RoomClient client, Lobby lobby, string name)
    {
        if (client.Seat is not null) return new(RoomError.NotAllowedNow);
        if (lobby.Find(name) is not null) return new(RoomError.NameTaken);
        if (roomsByAddress.CountOf(client.Address) >= limits.MaxRoomsPerAddress)
            return new(RoomError.TooManyRooms, "too many rooms from one address");
        if (roomsByAddress.Count < limits.MaxRooms) return new(null);
        return roomsByAddress.FindSpare(client.Address) is { } spare
            ? new(null, GivenUp: spare.LastOrDefault(each => each.IsListed) ?? spare[^1])
            : new(RoomError.TooManyRooms);
    }

    /// <summary>Sends everyone in the room back to its lobby, as if each had left.</summary>
    private void TakeDown(HostedRoom room)
    {
        var seated = room.Clients.ToList();
        foreach (var client in seated) Leave(client, client.Lobby!);
    }

    /// <summary>Checks all that can refuse the join before the password is hashed, and again after.</summary>
    private void Join(RoomClient client, Lobby lobby, RoomRequest.Join request)
    {
        HostedRoom? room;
        RoomError? error;
        lock (gate)
        {
            room = lobby.Find(request.RoomName);
            error = FindJoinRefusal(client, room);
        }

        if (error is null && room!.Password is { } password && !KnowsPassword(client, lobby, room, password, request))
            error = RoomError.WrongPassword;
        lock (gate)
        {
            if (client.IsDropped) return;
            error ??= FindJoinRefusal(client, room);
            if (error is { } refusal) client.Post(new RoomNotice.JoinFailed(refusal));
            else lobby.Enter(client, room!, request.Nickname);
        }
    }

    private string? FindAdmissionRefusal(IPAddress address, out RoomClient? givenUp)
    {
        givenUp = null;
        if (clientsByAddress.CountOf(address) >= limits.MaxClientsPerAddress) return "too many room clients from one address";
        if (clients.Count < limits.MaxClients) return null;
        if (clientsByAddress.FindSpare(address) is { } spare)
            givenUp = spare.LastOrDefault(each => each.Seat is null) ?? spare[^1];
        return givenUp is null ? "too many room clients" : null;
    }

    private bool KnowsPassword(
        RoomClient client, Lobby lobby, HostedRoom room, RoomPassword password, RoomRequest.Join request)
    {
        if (guesses.FindRefusal(lobby, room, client.Address) is not { } refusal) return password.Matches(request.Password);
        log.Refused(client.Address, refusal);
        return false;
    }

    private static RoomError? FindJoinRefusal(RoomClient client, HostedRoom? room)
    {
        if (client.Seat is not null) return RoomError.NotAllowedNow;

        // The room may have emptied while the password was being checked.
        if (room is null || room.IsEmpty) return RoomError.RoomNotFound;
        return room.FindRefusal();
    }

    /// <param name="Said">What the log says of the refusal, if anything.</param>
    /// <param name="GivenUp">A room that makes way for this one.</param>
    private readonly record struct CreateVerdict(RoomError? Error, string? Said = null, HostedRoom? GivenUp = null);
}
