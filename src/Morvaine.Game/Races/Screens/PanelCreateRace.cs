/*
 * Takes the race form's calls on a shared instance, without effect.
 */
namespace Multiplayer;

public sealed class PanelCreateRace : Sole<PanelCreateRace>
{
    public void SetPanelValues(bool isShowPopups)
    {
    }

    public void SetRoomPassword(string password)
    {
    }

    public void ClosePanel()
    {
    }
}
