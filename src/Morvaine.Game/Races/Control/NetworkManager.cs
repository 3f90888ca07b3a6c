namespace Multiplayer;

public sealed class NetworkManager : Sole<NetworkManager>
{
    public void Connect()
    {
    }
}
