/*
 * Takes the lobby's calls on a shared instance, without any effect.
 */
namespace Multiplayer;

public sealed class PanelLobby : Sole<PanelLobby>
{
    public void SetTotalCubePointsText()
    {
    }

    public void SetNickName()
    {
    }

    public void JoinRoom(string? password = null)
    {
    }
}
