namespace Morvaine.Protocol;

/// <summary>A position in the world.</summary>
public readonly record struct Place(float X, float Y, float Z)
{
    /// <summary>False also for infinities and for what is not a number.</summary>
    public bool IsInRange() =>
        Math.Abs(X) <= RoomProtocol.MaxCoordinate
        && Math.Abs(Y) <= RoomProtocol.MaxCoordinate
        && Math.Abs(Z) <= RoomProtocol.MaxCoordinate;
}
