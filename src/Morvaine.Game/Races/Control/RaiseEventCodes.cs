/*
 * Numbers the room events: RaceCalls.CreateArea carries the track under this code.
 */
namespace Multiplayer;

public static class RaiseEventCodes
{
    public const byte CREATE_AREA = 1;
}
