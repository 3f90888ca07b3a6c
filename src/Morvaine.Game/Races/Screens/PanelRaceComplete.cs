namespace Multiplayer;

public sealed class PanelRaceComplete : Sole<PanelRaceComplete>
{
    public void BackToLobby()
    {
    }

    public void PlayerLeft()
    {
    }
}
