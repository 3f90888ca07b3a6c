using System.Numerics;
using Morvaine.Protocol;

namespace Morvaine.Online;

internal static class Places
{
    /// <summary>Something that falls for ever must not get its owner thrown out of the room.</summary>
    public static float Clamp(float coordinate) =>
        float.IsNaN(coordinate) ? 0 : Math.Clamp(coordinate, -RoomProtocol.MaxCoordinate, RoomProtocol.MaxCoordinate);

    public static Place ToPlace(this Vector3 position) => new(Clamp(position.X), Clamp(position.Y), Clamp(position.Z));

    public static Vector3 ToVector(this Place place) => new(place.X, place.Y, place.Z);
}
