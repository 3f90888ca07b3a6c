namespace Multiplayer;

public sealed class NetworkManager : Sole<NetworkManager>
{
    public bool CreateRoom(RaceCreateData raceCreateData) => false;

    public void JoinRoom(string roomName, string? password = null)
    {
    }

    public void Connect()
    {
    }
}
