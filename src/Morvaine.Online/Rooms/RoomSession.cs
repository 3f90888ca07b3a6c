/*
 * Keeps one game's place with the room service: connection, lobby list, current room and the
 * request to enter one. Pump drives it, posting itself again on each run; it pings, then takes the
 * waiting notices one at a time. Handle changes the state first and only queues the listeners'
 * calls, which HandOutNotifications makes before the next notice is handled. Players' messages go
 * to the inbox instead and are delivered before any other kind of notice. A pending scene load
 * stops all handing out, and what is left stays queued for a later run.
 */
using Morvaine.Engine;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>The state behind <see cref="Rooms"/>: turns the connection's notices into notifications, once a frame.</summary>
internal sealed class RoomSession
{
    private static readonly TimeSpan LongestPingInterval = TimeSpan.FromSeconds(1);

    private readonly Runtime runtime = Runtime.Current;
    /// <summary>
    /// Keyed by room name. A changed listing keeps its position, and a new one goes to the end.
    /// </summary>
    private readonly OrderedDictionary<string, RoomListing> listings = [];
    private readonly Queue<Action<IRoomListener>> notifications = new();
    private readonly Action pump;

    private IRoomLink? connection;
    /// <summary>
    /// Set and cleared together with Room, so relayed messages that arrive after leaving find no
    /// inbox and are dropped.
    /// </summary>
    private RoomInbox? inbox;
    /// <summary>
    /// The create or join request that was sent and not yet answered. While it is set, FindRefusal
    /// turns down another.
    /// </summary>
    private RoomRequest? entering;
    /// <summary>
    /// True from Leave until the service's Left notice or the end of the connection. Room is
    /// already null in that time, so this alone remembers that OnLeftRoom is still owed.
    /// </summary>
    private bool isLeaving;
    private TimeSpan pingInterval;
    private long nextPing;

    public RoomSession()
    {
        pump = Pump;
        runtime.Post(pump);
        // The lambda reads the field when the runtime stops, so it disposes whichever connection
        // is current then.
        runtime.Stopping.Register(() => connection?.Dispose());
    }

    public bool IsConnected { get; private set; }

    public bool IsInLobby { get; private set; }

    public int PlayersOnline { get; private set; }

    public string Nickname { get; set; } = "";

    public IReadOnlyCollection<RoomListing> Listings => listings.Values;

    public Room? Room { get; private set; }

    public void Connect(Uri server, string gameVersion, TimeSpan keepAlive)
    {
        // Tests the connection, not IsConnected, so a second call is also ignored while the
        // welcome is still awaited.
        if (connection is not null)
            return;
        var network = runtime.Host.Network;
        connection = network is IRoomNetwork rooms
            ? rooms.Open(server, gameVersion, keepAlive)
            : new RoomConnection(server, gameVersion, keepAlive, network);
        // Five pings fit into the keep-alive time, and more when it is long: 3 seconds gives one
        // every 600 ms, 20 seconds would give 4 and is cut to 1.
        pingInterval = keepAlive / 5 < LongestPingInterval ? keepAlive / 5 : LongestPingInterval;
        nextPing = 0;
    }

    public void Send(RoomRequest request) => connection?.Send(request);

    /// <summary>Creates or joins a room. Every request is answered, so that no screen waits for ever.</summary>
    public void Enter(RoomRequest request)
    {
        if (FindRefusal(request) is { } error)
        {
            // Queued like an answer from the service, so the caller never hears back inside its
            // own call. It leaves the entering field alone: a refused second request does not
            // cancel the first.
            Fail(request, error);
            return;
        }

        entering = request;
        Send(request);
    }

    public void Leave()
    {
        if (Room is null)
            return;
        Send(new RoomRequest.Leave());
        ForgetRoom();
        isLeaving = true;
    }

    public void Relay(Delivery to, PeerMessage message)
    {
        if (Room is not { } room)
            return;
        if (!message.IsSoundFrom(room.LocalPlayer.Number))
            throw new ArgumentException($"The service would not pass this on: {message}");
        // The room's current round is stamped on here, whatever the caller had set, because
        // receivers use it to tell late messages from early ones.
        Send(new RoomRequest.Relay(to, message with { Round = room.Round }));
        // Only All runs the sender's copy at once. With AllInOrder the sender waits for the
        // server's copy, and running it here too would handle it twice.
        if (to == Delivery.All)
            SharedScene.Current.Deliver(room.LocalPlayer, to, message);
    }

    public void End(DisconnectCause cause)
    {
        if (connection is null)
            return;
        if (connection.Fault is { } fault)
            Log.Warning($"Room service: {fault}");
        connection.Dispose();
        connection = null;
        (IsConnected, IsInLobby, PlayersOnline) = (false, false, 0);

        // Must come before ForgetRoom, which clears the Room tested here. The queue then tells
        // listeners in order: room left, listings removed, entering failed, disconnected.
        if (Room is not null || isLeaving)
            FinishLeaving();
        ForgetRoom();
        // The marked copies are collected into a list first, so ChangeListings can remove from the
        // dictionary without disturbing the enumeration.
        if (listings.Count > 0)
            ChangeListings([.. listings.Values.Select(listing => listing with { IsRemoved = true })]);
        FailEntering(RoomError.NotConnected);
        Notify(listener => listener.OnDisconnected(cause));
    }

    /// <summary>
    /// The first matching arm wins, and null means that the request may be sent. A password longer
    /// than the limit cannot be any room's, so it counts as wrong without asking; a null password
    /// passes.
    /// </summary>
    private RoomError? FindRefusal(RoomRequest request) => request switch
    {
        _ when !IsConnected => RoomError.NotConnected,
        _ when Room is not null || entering is not null => RoomError.NotAllowedNow,
        RoomRequest.Create create => create.Options.FindFault(),
        RoomRequest.Join { Password.Length: > RoomProtocol.MaxPasswordLength } => RoomError.WrongPassword,
        _ => null,
    };

    private void Pump()
    {
        // Posted before anything else, so neither an early return nor an exception further down
        // ends the loop.
        runtime.Post(pump);
        KeepAlive();

        // What arrives meanwhile waits for the next frame, so a busy room cannot hold this one up.
        for (var left = connection?.Notices.Count ?? 0; left > 0; left--)
        {
            // The notice is only peeked at, so it stays in the queue if a scene load stops this
            // run. Listeners may disconnect or connect anew, hence the fresh look at the
            // connection here and the comparison with source below.
            if (!HandOutNotifications() || connection is not { } source || !source.Notices.TryPeek(out var notice))
                return;

            // What the players said before something happened in the room is handled before it.
            if (notice is not RoomNotice.Relayed && (!DeliverMessages() || connection != source))
                return;
            source.Notices.TryRead(out _);
            Handle(notice);
        }

        // The connection is ended only once its last notices are handled. Ended has completed by
        // then, so reading Result does not block.
        if (HandOutNotifications() && DeliverMessages() && connection is { Notices.Count: 0, Ended.IsCompleted: true })
            End(connection.Ended.Result);
    }

    /// <summary>
    /// Tells the service, now and then, that this game is still there. Its frames do, not a timer of its own: a game whose
    /// frames have stopped must fall silent, and be let go, even while its socket stays open.
    /// </summary>
    private void KeepAlive()
    {
        var now = Environment.TickCount64;
        if (connection is null || now < nextPing)
            return;
        // Counted from now, not from the time it was due, so a long frame is followed by one ping
        // and not a burst.
        nextPing = now + (long)pingInterval.TotalMilliseconds;
        connection.Send(new RoomRequest.Ping());
    }

    private bool DeliverMessages() => (inbox?.Deliver() ?? true) && !Scene.IsLoadPending;

    /// <summary>False when a scene load is pending: the rest is for the next scene.</summary>
    private bool HandOutNotifications()
    {
        while (!Scene.IsLoadPending && notifications.TryDequeue(out var notification))
        {
            // The notification has already left the queue, so a component that is not running
            // misses it for good. An exception is caught per listener, and the others still hear.
            foreach (var listener in Scene.All<IRoomListener>())
            {
                try
                {
                    if (listener is Component { IsRunning: true })
                        notification(listener);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }

        return !Scene.IsLoadPending;
    }

    private void Notify(Action<IRoomListener> notification) => notifications.Enqueue(notification);

    private void Handle(RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.Relayed relayed: inbox?.Add(relayed); break;
            case RoomNotice.Pong pong: PlayersOnline = pong.PlayersOnline; break;
            case RoomNotice.Welcome welcome: Welcome(welcome); break;
            case RoomNotice.LobbyJoined: JoinLobby(); break;
            case RoomNotice.RoomList list: ChangeListings(list.Rooms); break;
            case RoomNotice.CreateFailed failed: FailEntering(failed.Error); break;
            case RoomNotice.JoinFailed failed: FailEntering(failed.Error); break;
            case RoomNotice.Joined joined: JoinRoom(joined); break;
            case RoomNotice.Left: LeaveAsTold(); break;
            case RoomNotice.PlayerEntered entered: AddPlayer(entered.Member); break;
            case RoomNotice.PlayerLeft left: RemovePlayer(left); break;
        }
    }

    private void Welcome(RoomNotice.Welcome welcome)
    {
        (IsConnected, PlayersOnline) = (true, welcome.PlayersOnline);
        Notify(listener => listener.OnConnected());
    }

    private void JoinLobby()
    {
        IsInLobby = true;
        Notify(listener => listener.OnJoinedLobby());
    }

    private void ChangeListings(IReadOnlyList<RoomListing> changes)
    {
        foreach (var listing in changes)
        {
            if (listing.IsRemoved)
                listings.Remove(listing.Name);
            else
                listings[listing.Name] = listing;
        }

        Notify(listener => listener.OnRoomListChanged(changes));
    }

    private void FailEntering(RoomError error)
    {
        if (entering is not null)
            Fail(entering, error);
        entering = null;
    }

    private void Fail(RoomRequest request, RoomError error)
    {
        if (request is RoomRequest.Create)
            Notify(listener => listener.OnCreateFailed(error, error.Describe()));
        else
            Notify(listener => listener.OnJoinFailed(error, error.Describe()));
    }

    private void JoinRoom(RoomNotice.Joined joined)
    {
        (entering, IsInLobby) = (null, false);
        // Cleared without OnRoomListChanged; listeners learn it from OnJoinedRoom.
        listings.Clear();
        Room = new Room(joined);
        inbox = new RoomInbox(Room);
        if (joined.IsCreator)
            Notify(listener => listener.OnRoomCreated());
        Notify(listener => listener.OnJoinedRoom());
    }

    private void ForgetRoom()
    {
        // Only the other players' objects are destroyed here; the local player's are left.
        foreach (var player in Room?.Players ?? [])
        {
            if (!player.IsLocal)
                SharedScene.Current.DestroyObjectsOf(player);
        }

        (Room, inbox) = (null, null);
    }

    // The service also sends a player back to the lobby unasked, when a full service gives up the room for another's.
    private void LeaveAsTold()
    {
        if (!isLeaving)
            ForgetRoom();
        FinishLeaving();
    }

    private void FinishLeaving()
    {
        isLeaving = false;
        Notify(listener => listener.OnLeftRoom());
    }

    private void AddPlayer(RoomMember member)
    {
        if (Room?.Add(member) is { } player)
            Notify(listener => listener.OnPlayerEntered(player));
    }

    private void RemovePlayer(RoomNotice.PlayerLeft left)
    {
        if (Room?.Find(left.Number) is not { } player)
            return;
        // The new master is set before listeners hear of the departure. They still get the removed
        // player, which the lambda holds.
        Room.Remove(player, left.Master);
        SharedScene.Current.DestroyObjectsOf(player);
        Notify(listener => listener.OnPlayerLeft(player));
    }
}
