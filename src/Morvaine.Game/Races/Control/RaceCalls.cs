using Morvaine.Protocol;

namespace Multiplayer;

/// <summary>Everything that the players of a race say to each other. Nothing else can be invoked.</summary>
public static class RaceCalls
{
    /// <summary>The name under which the race cube is spawned.</summary>
    public const string CubeTemplate = "Trelk MP";

    /// <summary>The track, which travels as JSON and arrives checked, and its length in world units.</summary>
    public static readonly RoomEvent<MPGameData, int> CreateArea =
        new(RaiseEventCodes.CREATE_AREA, Delivery.Others, CheckedTrack(), Wire.Int(1, TrackCheck.MaxExtent))
        {
            From = Senders.Master,
            Repeats = Repeats.Once,
        };

    /// <summary>The sender has rebuilt the track.</summary>
    public static readonly RemoteCall<Player, bool> SetAreaReady =
        new("SetAreaReady", Delivery.Master, Wire.Sender, Wire.Bool) { Repeats = Repeats.OncePerPlayer };

    public static readonly RemoteCall StartRace =
        new("StartRace", Delivery.AllInOrder) { From = Senders.Master, Repeats = Repeats.Once };

    /// <summary>A player can report no win but one of its own that each game can believe, and only the first counts.</summary>
    public static readonly RemoteCall<RaceResult> RaceComplete =
        new("RaceComplete", Delivery.AllInOrder, BelievableWin()) { Repeats = Repeats.Once };

    /// <summary>A vote to play again, with the id of the voter's cube.</summary>
    public static readonly RemoteCall<int> Restart =
        new("Restart", Delivery.AllInOrder, Wire.OwnObject) { Repeats = Repeats.OncePerPlayer };

    /// <summary>The cube's id and its player's nickname.</summary>
    public static readonly RemoteCall<int, string> SetName =
        new("SetName", Delivery.Others, Wire.OwnObject, Wire.Nickname) { From = Senders.Owner };

    public static readonly RemoteCall<Directions> Turn =
        new("Turn", Delivery.Others, Wire.Choice<Directions>()) { From = Senders.Owner };

    /// <summary>The cube's id and where it died.</summary>
    public static readonly RemoteCall<int, Vector3> Death =
        new("Death", Delivery.Others, Wire.OwnObject, Wire.Position) { From = Senders.Owner };

    /// <summary>To a thorn robot: the x at which the sender's cube entered its area.</summary>
    public static readonly RemoteCall<float> SetTarget = new("SetTarget", Delivery.All, Wire.Coordinate);

    /// <summary>
    /// To an eye enemy: its next leg (0 right, 1 left), and whether this restarts the patrol. A vote at the end of the
    /// rail goes in order; a restart is sent with <see cref="Delivery.All"/>.
    /// </summary>
    public static readonly RemoteCall<int, bool> MD =
        new("MD", Delivery.AllInOrder, Wire.Int(0, 1), Wire.Bool) { OrTo = Delivery.All };

    /// <summary>As <see cref="MD"/>, for the sweep of the enemy's head.</summary>
    public static readonly RemoteCall<int, bool> SD =
        new("SD", Delivery.AllInOrder, Wire.Int(0, 1), Wire.Bool) { OrTo = Delivery.All };

    /// <summary>To an eye enemy: the id of the sender's cube, and whether the enemy sees it now.</summary>
    public static readonly RemoteCall<int, TargetStatus> TS =
        new("TS", Delivery.All, Wire.OwnObject, Wire.Choice<TargetStatus>());

    /// <summary>To an eye enemy: shoot once.</summary>
    public static readonly RemoteCall SH = new("SH", Delivery.AllInOrder);

    /// <summary>To an eye enemy: a vote to give up its target.</summary>
    public static readonly RemoteCall RT = new("RT", Delivery.AllInOrder);

    /// <summary>To a box thrower: a vote that the sender's copy has ended its phase.</summary>
    public static readonly RemoteCall DC = new("DC", Delivery.AllInOrder);

    /// <summary>The same vote, to a death column, a moving platform or a spike strip.</summary>
    public static readonly RemoteCall MC = new("MC", Delivery.AllInOrder);

    private static Wire<MPGameData> CheckedTrack() =>
        Wire.Text(RaceJson.MaxLength).As<MPGameData>(RaceJson.Write, TrackCheck.FromJson);

    private static Wire<RaceResult> BelievableWin() =>
        Wire.Text(RoomProtocol.MaxCallBytes).As<RaceResult>(RaceJson.Write, RaceResult.FromJson).Unless(FinishArea.Doubt);
}
