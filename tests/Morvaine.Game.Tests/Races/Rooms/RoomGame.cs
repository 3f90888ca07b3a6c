/*
 * Gives the room tests a small game that turns what reaches it into lines of text. The host builds
 * its scene through BuildScene, which registers the handlers of the track object and the template
 * for cubes; a cube adds its own handlers once it has started. Handlers and the room listener
 * write to the one list Heard, in the order in which things happen. Tests act through Host.Do,
 * read through Ask, and compare or clear the list.
 */
using System.Numerics;
using Morvaine.Engine;
using Morvaine.Online;
using Morvaine.Protocol;
using Multiplayer;

namespace Morvaine.Game.Tests;

/// <summary>A headless game whose scene holds one networked object and a cube template, and which notes what it hears.</summary>
public sealed class RoomGame : IGame, IDisposable
{
    public const int TrackId = MPConstants.FINISH_AREA_VIEW_ID_ROOT;

    /// <summary>
    /// Kept because it has to be disposed of here, after the host that uses it.
    /// </summary>
    private readonly HttpMessageHandler network;

    /// <param name="network">By default a plain one, from the machine's own address.</param>
    public RoomGame(HttpMessageHandler? network = null)
    {
        this.network = network ?? new SocketsHttpHandler { UseProxy = false };
        Host = new HeadlessHost(this, new HeadlessOptions { Network = this.network });
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Lives as long as the game, not the scene, so lines from before and after a reload stand in
    /// one list until a test clears it.
    /// </summary>
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Null until the first scene is built, and replaced at each load: tests must read it anew
    /// after a reload.
    /// </summary>
    public NetworkedObject Track { get; private set; } = null!;

    /// <summary>By the owner's number.</summary>
    public Dictionary<int, NetworkedObject> Cubes { get; } = [];

    /// <summary>
    /// Makes this game the current one first, because statics such as Rooms and Scene answer for
    /// the current game. It takes no step, so it sees the state as it is.
    /// </summary>
    public T Ask<T>(Func<T> question)
    {
        Host.Runtime.MakeCurrent();
        return question();
    }

    /// <summary>
    /// The cube is in Cubes only after it has started, so a caller has to step the game before
    /// using it.
    /// </summary>
    public void SpawnCube() => Host.Do(() => Rooms.Spawn(RaceCalls.CubeTemplate, Vector3.Zero));

    /// <summary>Brings an object with a fixed id into the open scene.</summary>
    public NetworkedObject AddObstacle(int id)
    {
        var obstacle = new NetworkedObject();
        Scene.Add(new Node("Obstacle", obstacle));
        obstacle.Id = id;
        // The id is part of the line, so that "MC 400 from 1" can be told from the track's "MC
        // from 1".
        obstacle.On(RaceCalls.MC, sender => Heard.Add($"MC {id} from {sender.Number}"));
        return obstacle;
    }

    public void Dispose()
    {
        Host.Dispose();
        network.Dispose();
    }

    void IGame.SetUp()
    {
    }

    void IGame.AfterFirstScene()
    {
    }

    Node[] IGame.BuildScene(int index)
    {
        // The fixed id is the same in every RoomGame, which lets a call sent on one game's track
        // find the track of another.
        Track = new NetworkedObject { Id = TrackId };
        Track.On(RaceCalls.MC, sender => Note("MC", sender));
        Track.On(RaceCalls.StartRace, sender => Note("StartRace", sender));
        Track.On(RaceCalls.SetTarget, (sender, x) => Note($"SetTarget {x}", sender));
        Track.On(RaceCalls.SetAreaReady, (sender, _, _) => Note("SetAreaReady", sender));
        Track.On(RaceCalls.Restart, (sender, _) => Note("Restart", sender));
        Track.On(RaceCalls.RaceComplete, (sender, result) => Note($"RaceComplete {result.RANK_NAMES[0]}", sender));
        Track.On(RaceCalls.MD, (sender, _, _) => Note("MD", sender));
        Rooms.On(Track, RaceCalls.CreateArea, (sender, _, _) => Note("track", sender), sender => Note("bad track", sender));
        // Runs for a game's own cube and for its copies of other players' cubes, so both get the
        // same handlers.
        Rooms.AddTemplate(
            RaceCalls.CubeTemplate, () => new Node("Cube", new NetworkedObject(), new PositionSync(), new Cube(this)));
        return [new Node("Track", Track, new Listener(Heard))];
    }

    private void Note(string what, Player sender) => Heard.Add($"{what} from {sender.Number}");

    private sealed class Cube(RoomGame game) : Component
    {
        protected override void OnStarted()
        {
            var networked = Node.Get<NetworkedObject>();
            // A cube spawned after a reload takes the place of its owner's earlier one.
            game.Cubes[networked.Owner!.Number] = networked;
            networked.On(RaceCalls.Turn, (sender, direction) => game.Note($"Turn {direction}", sender));
            networked.On(RaceCalls.Death, (sender, _, _) => game.Note("Death", sender));
        }
    }

    private sealed class Listener(List<string> heard) : Component, IRoomListener
    {
        void IRoomListener.OnConnected() => heard.Add("connected");

        void IRoomListener.OnDisconnected(DisconnectCause cause) => heard.Add($"disconnected {cause}");

        void IRoomListener.OnJoinedLobby() => heard.Add("lobby");

        /// <summary>
        /// One line for each room in the change, so a single notification can add several.
        /// </summary>
        void IRoomListener.OnRoomListChanged(IReadOnlyList<RoomListing> changes) =>
            heard.AddRange(changes.Select(room => room.IsRemoved ? $"unlisted {room.Name}" : $"listed {room.Name}"));

        void IRoomListener.OnRoomCreated() => heard.Add("created");

        void IRoomListener.OnCreateFailed(RoomError error, string message) => heard.Add($"create {error}");

        void IRoomListener.OnJoinedRoom() => heard.Add("joined");

        void IRoomListener.OnJoinFailed(RoomError error, string message) => heard.Add($"join {error}");

        void IRoomListener.OnLeftRoom() => heard.Add("left");

        void IRoomListener.OnPlayerEntered(Player player) => heard.Add($"{player.Nickname} entered");

        void IRoomListener.OnPlayerLeft(Player player) => heard.Add($"{player.Nickname} left");
    }
}
