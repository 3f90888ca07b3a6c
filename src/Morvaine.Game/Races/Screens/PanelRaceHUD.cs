namespace Multiplayer;

/// <summary>The progress bars, the pause button and the on-screen buttons, shown and hidden together.</summary>
public sealed class PanelRaceHUD : Sole<PanelRaceHUD>
{
    // The opening zoom asks for the HUD when it arrives, by when the race may be paused or over.
    private static bool IsPanelUp =>
        PanelRaceUp.Instance.IsGamePaused || BackButtonController.Instance.CurrentMenu == Menus.RACE_COMPLETE;

    public void ShowPanelButtons(bool isShow)
    {
        PanelButtons.Instance.AdjustButtons();
        Node.Get<Animator>().SetFlag("IsShow", isShow && !IsPanelUp);
    }
}
