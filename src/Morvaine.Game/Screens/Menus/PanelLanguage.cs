/*
 * Accepts the close call that the back action makes, without effect.
 */
namespace Morvaine.Game;

public sealed class PanelLanguage : Component
{
    public void PanelLanguageClose()
    {
    }
}
