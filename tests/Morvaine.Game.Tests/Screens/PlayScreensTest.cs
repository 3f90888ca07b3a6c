using Morvaine.Engine;
using Morvaine.Playtest;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

/// <summary>A whole game in one of its single-player modes.</summary>
public abstract class PlayScreensTest : IDisposable
{
    protected PlayedGame Game { get; } = new();

    protected HeadlessHost Host => Game.Host;

    protected static PlayerDataControl Player => PlayerDataControl.Instance;

    protected static Menus Menu => BackButtonController.Instance.CurrentMenu;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Play(GameType mode = GameType.RUN)
    {
        Game.Play(mode);
        Host.Pass(2);
    }

    /// <summary>Ends the cube with that on the meter, and waits for the end panel.</summary>
    protected void DieAt(float metres)
    {
        Host.Do(() =>
        {
            PanelDistance.Instance.SetDistanceText(metres);
            Scene.Get<Trelk>().Death(DeathType.STAKE_STATIC, 1);
        });
        Host.Pass(0.6);
    }

    protected void Continue()
    {
        Host.Click("CONTINUE");
        Game.WatchRewarded();
        Host.Pass(1);
    }

    protected void AssertShows(string text) => Assert.Contains(text, Host.ShowingTexts());
}
