namespace Multiplayer;

public sealed class PanelRaceComplete : Sole<PanelRaceComplete>
{
    public void PlayerLeft()
    {
    }
}
