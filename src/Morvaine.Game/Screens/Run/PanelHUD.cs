namespace Morvaine.Game;

/// <summary>The meter, the pause button and the on-screen buttons, shown and hidden together.</summary>
public sealed class PanelHUD : Sole<PanelHUD>
{
    // The opening zoom asks for the HUD when it arrives, by when the game may be paused or over.
    private static bool IsPanelUp => BackButtonController.Instance.CurrentMenu
        is Menus.PAUSE or Menus.DEATH_RUN or Menus.DEATH_10_X_CHALLENGE or Menus.DEATH_TRELK_BIRD;

    public void ShowPanelButtons(bool isShow)
    {
        PanelButtons.Instance.AdjustButtons();
        Node.Get<Animator>().SetFlag("IsShow", isShow && !IsPanelUp);
        if (isShow)
            PanelDistance.Instance.SetMeterSymbol();
    }
}
