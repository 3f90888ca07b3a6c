/*
 * Pictures the settings panel, the button editor, the swipe choice, a link that cannot be opened
 * and the language list, all in one game where each click relies on the panel left by the one
 * before.
 */
namespace Morvaine.Playtest;

public sealed class SettingsTour : ITour
{
    public void Walk(Tourist tourist)
    {
        var game = tourist.Start();
        game.ReachStartMenu();
        tourist.ClickAndShoot("PanelStartMenu/SETTINGS", "buttons");
        tourist.ClickAndShoot("MOVE THE BUTTONS", "editor");
        game.Host.Press(Key.Escape);
        game.Host.Click("Music");
        tourist.ClickAndShoot("PanelSettings/SWIPE", "swipe");
        // Turned off before the click, so that the link fails and its dialog can be pictured.
        game.Host.CanOpen = false;
        tourist.ClickAndShoot("PRIVACY POLICY", "link-nothing-opens");
        game.Host.Click("CANCEL");
        game.Host.Pass(0.5);
        tourist.ClickAndShoot("Language", "languages");
    }
}
