namespace Popups;

public sealed class PanelPopups : Sole<PanelPopups>
{
    public void SetMultiplayerInput(bool isEnable)
    {
    }
}
