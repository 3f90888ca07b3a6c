using System.Numerics;
using Morvaine.Engine;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>
/// On the node of a spawned <see cref="NetworkedObject"/>: the owner's copy reports where it is, and the other copies
/// glide along the same path a moment later.
/// </summary>
public sealed class PositionSync : Component
{
    public const double Interval = 1.0 / 20;

    private readonly Glide glide = new();
    private NetworkedObject networked = null!;
    private double nextReport;

    /// <summary>Set on a copy: reports that move it faster than this along <see cref="Glide.Heading"/> are not followed.</summary>
    public float TopSpeed
    {
        get => glide.TopSpeed;
        set => glide.TopSpeed = value;
    }

    /// <summary>Where the owner last said the object was, of the reports that were followed; null before the first.</summary>
    public Vector3? LastReported => glide.Latest;

    /// <summary>
    /// Where the owner last said the object was, as relayed: on the owner's copy the last report it sent, on the others
    /// the last that came, followed or not. The owner's reports and calls reach every game in the order they were sent, so
    /// a call from the owner finds this the same in every game; null before the first report.
    /// </summary>
    public Vector3? LastRelayed { get; private set; }

    /// <summary>How many reports moved further than the object could have gone.</summary>
    public int TooFar => glide.TooFar;

    internal void Receive(PeerMessage.Move move)
    {
        LastRelayed = move.At.ToVector();
        var wasTooFar = glide.TooFar > 0;
        // The wall clock, which a stall of this game holds back by nothing: what arrives after one may well be far along.
        glide.Add(move.Time, move.At.ToVector(), Clock.WallTime);
        if (!wasTooFar && glide.TooFar > 0)
            Log.Warning($"Not followed: object {networked.Id} moved further than it could have gone.");
    }

    protected override void OnCreated() => networked = Node.Get<NetworkedObject>();

    protected override void OnUpdate()
    {
        if (!networked.IsMine && glide.Advance(Clock.WallTime) is { } position)
            Node.Position = position;
    }

    protected override void OnLateUpdate()
    {
        // An object may outlive its owner's stay in a room, and means nothing in the next one. Reports are stamped with the
        // time that the owner's object moves in, which a stall holds back as much as the object.
        var now = Clock.RealTime;
        if (now < nextReport || Rooms.Room is not { } room || networked.Owner != room.LocalPlayer)
            return;
        nextReport = Math.Max(nextReport + Interval, now + (Interval / 2));
        var report = new PeerMessage.Move(networked.Id, now, Node.Position.ToPlace());
        Rooms.Session.Relay(Delivery.Others, report);
        LastRelayed = report.At.ToVector();
    }
}
