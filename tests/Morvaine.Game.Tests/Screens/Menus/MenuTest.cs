/*
 * Gives the menu tests a running game and short ways to act on it. A test calls Start or Open
 * first, which creates Game and brings it to the start menu; Host and the input helpers work only
 * after that. Click and Press let 0.4 seconds pass after each input, so a test that needs quicker
 * input calls Host directly.
 */
using Morvaine.Engine;
using Morvaine.Playtest;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

/// <summary>The whole game, entered through one door of the start menu.</summary>
public abstract class MenuTest : IDisposable
{
    protected static PlayerDataControl Player => PlayerDataControl.Instance;

    protected static DefaultDataControl Defaults => DefaultDataControl.Instance;

    protected static Menus Menu => BackButtonController.Instance.CurrentMenu;

    protected PlayedGame Game { get; private set; } = null!;

    protected HeadlessHost Host => Game.Host;

    public void Dispose()
    {
        // Game stays null in a test that never calls Start, such as one that only reads a table,
        // so disposal has to allow for it.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(PlayOptions? options = null)
    {
        Game = new PlayedGame(options);
        Game.ReachStartMenu();
    }

    protected void Open(string door, Action? prepare = null)
    {
        Start(new PlayOptions { Prepare = prepare });
        Click("PanelStartMenu/" + door);
    }

    /// <summary>Clicks each in turn, and lets what it opens settle.</summary>
    protected void Click(params string[] widgets)
    {
        foreach (var widget in widgets)
        {
            Host.Click(widget);
            Host.Pass(0.4);
        }
    }

    protected void Press(Key key)
    {
        Host.Press(key);
        Host.Pass(0.4);
    }

    protected void Restart()
    {
        Game.Restart();
        Game.ReachStartMenu();
    }
}
