using System.Numerics;
using Morvaine.Engine;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>
/// This game's line to the room service. It outlives scenes, belongs to the main thread and never waits: answers come
/// to every enabled <see cref="IRoomListener"/> at the frame's message point.
/// </summary>
/// <remarks>
/// <para>
/// <b>Remote calls.</b> A call is declared once, with who gets it, who may send it and what its arguments may be. A
/// handler sees only messages that passed all of that, and learns the sender.
/// <code>
/// static readonly RemoteCall&lt;int&gt; Wave = new("Wave", Delivery.Others, Wire.Int(0, 3)) { From = Senders.Owner };
/// net.On(Wave, (sender, times) => ...);   // when the component is created; net is its NetworkedObject
/// net.Send(Wave, 2);
/// </code>
/// Events are the same without an object: <see cref="On"/> and <see cref="Raise"/>. Outside a room, nothing is sent.
/// </para>
/// <para>
/// <b>Objects.</b> One that every player builds alike takes a fixed <see cref="NetworkedObject.Id"/>. One that a
/// player owns comes from <see cref="Spawn"/>, after every game's <see cref="AddTemplate"/>; a
/// <see cref="PositionSync"/> on it moves the copies. The copies go when the owner leaves, or this player does.
/// </para>
/// <para>
/// <b>Waiting.</b> A message waits for its object (on an active node), its template or its event handler, and while
/// <see cref="HoldMessages"/> is set. What a spawn or an event builds is started before the next message is handled.
/// </para>
/// <para>
/// <b>Scene loads.</b> Nothing is handed out while a load is pending. The players of a room are expected to reload
/// together: what a faster player says in its new scene waits for ours, and what a slower one still says in the old
/// scene is dropped. Objects, templates, handlers and the hold all end with their scene.
/// </para>
/// </remarks>
public static class Rooms
{
    private static readonly PerGame<RoomSession> Current = new(() => new RoomSession());

    /// <summary>The service has welcomed this game. False while connecting.</summary>
    public static bool IsConnected => Session.IsConnected;

    public static bool IsInLobby => Session.IsInLobby;

    /// <summary>Those of this game version, refreshed every second.</summary>
    public static int PlayersOnline => Session.PlayersOnline;

    /// <summary>The open rooms, while in the lobby.</summary>
    public static IReadOnlyCollection<RoomListing> Listings => Session.Listings;

    /// <summary>Null outside a room, and from the moment of leaving it.</summary>
    public static Room? Room => Session.Room;

    public static bool IsMaster => Room is { LocalPlayer.IsMaster: true };

    /// <summary>The name under which the player enters its next room.</summary>
    public static string Nickname
    {
        get => Session.Nickname;
        set => Session.Nickname = RoomProtocol.CleanNickname(value);
    }

    /// <summary>While set, the other players' spawns, calls and events wait, in order. Notifications still come.</summary>
    public static bool HoldMessages
    {
        get => SharedScene.Current.IsHeld;
        set => SharedScene.Current.IsHeld = value;
    }

    internal static RoomSession Session => Current.Value;

    /// <summary>Does nothing while connected or connecting.</summary>
    /// <param name="keepAliveSeconds">How long either side may be silent before the other gives up.</param>
    public static void Connect(Uri server, string gameVersion, float keepAliveSeconds) =>
        Session.Connect(server, gameVersion, TimeSpan.FromSeconds(keepAliveSeconds));

    public static void Disconnect() => Session.End(DisconnectCause.Requested);

    public static void JoinLobby() => Session.Send(new RoomRequest.JoinLobby());

    public static void CreateRoom(RoomOptions options) => Session.Enter(new RoomRequest.Create(Nickname, options));

    /// <summary>The service checks the password; a wrong one fails with <see cref="RoomError.WrongPassword"/>.</summary>
    public static void JoinRoom(string name, string? password = null) =>
        Session.Enter(new RoomRequest.Join(Nickname, name, password));

    /// <summary>Goes back to the lobby. Does nothing outside a room.</summary>
    public static void LeaveRoom() => Session.Leave();

    /// <summary>Shuts the room to joiners and takes it off the list. The master may; in a full room anyone may.</summary>
    public static void CloseRoom() => Session.Send(new RoomRequest.Close());

    /// <summary>Lets each player spawn one of these in this scene. It must hold a <see cref="NetworkedObject"/>.</summary>
    public static void AddTemplate(string name, Template template) => SharedScene.Current.AddTemplate(name, template);

    /// <summary>Builds the named template here at once, owned by the local player, and a copy in every other game.</summary>
    /// <exception cref="InvalidOperationException">Not in a room, no such template, or spawned already.</exception>
    public static Node Spawn(string template, Vector3 position)
    {
        var room = Room ?? throw new InvalidOperationException("Objects are spawned inside a room.");
        return SharedScene.Current.SpawnOwn(room, template, position);
    }

    public static void Raise<T1, T2>(RoomEvent<T1, T2> kind, T1 first, T2 second) =>
        Session.Relay(kind.To, new PeerMessage.Event(kind.Code, kind.Pack(first, second)));

    /// <summary>Handles an event in this scene, while <paramref name="owner"/> is enabled.</summary>
    /// <param name="onBadArguments">Called instead when a player who may send the event sent it malformed.</param>
    public static void On<T1, T2>(
        Component owner, RoomEvent<T1, T2> kind, Action<Player, T1, T2> handle, Action<Player>? onBadArguments = null) =>
        SharedScene.Current.AddEventHandler(kind.Code, owner, new MessageHandler(
            kind, kind.Bind(handle), onBadArguments is null ? null : (sender, _) => onBadArguments(sender)));
}
