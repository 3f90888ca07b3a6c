/*
 * Takes a request to set the boosters and returns at once, changing nothing.
 */
namespace Morvaine.Game;

public sealed class PanelBoosterGame : Sole<PanelBoosterGame>
{
    public void SetBoosters()
    {
    }
}
