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
        tourist.ClickAndShoot("Language", "languages");
    }
}
