namespace Multiplayer;

/// <summary>Opens and closes the race's pause panel. The race goes on behind it.</summary>
public sealed class PanelRaceUp : Sole<PanelRaceUp>
{
    public bool IsGamePaused { get; set; }

    public void PauseGame()
    {
        IsGamePaused = !IsGamePaused;
        BackButtonController.Instance.CurrentMenu = IsGamePaused ? Menus.RACE_PAUSE : Menus.PLAY_RACE;
        PanelRaceHUD.Instance.ShowPanelButtons(!IsGamePaused);
        PanelRacePause.Instance.ShowHide(IsGamePaused);
    }
}
