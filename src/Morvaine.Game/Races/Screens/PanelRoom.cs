/*
 * Offers LeaveRoom on a shared instance; the call has no effect.
 */
namespace Multiplayer;

public sealed class PanelRoom : Sole<PanelRoom>
{
    public void LeaveRoom()
    {
    }
}
