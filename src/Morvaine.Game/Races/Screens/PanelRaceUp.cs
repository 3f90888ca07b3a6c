namespace Multiplayer;

public sealed class PanelRaceUp : Sole<PanelRaceUp>
{
    public void PauseGame()
    {
    }
}
