namespace Morvaine.Game;

/// <summary>The meter, the pause button and the on-screen buttons, shown and hidden together.</summary>
public sealed class PanelHUD : Sole<PanelHUD>
{
    // The opening zoom asks for the HUD when it arrives, by when the game may be paused or over.
    private static bool IsPanelUp => BackButtonController.Instance.CurrentMenu
        is Menus.PAUSE or Menus.DEATH_RUN or Menus.DEATH_10_X_CHALLENGE or Menus.DEATH_TRELK_BIRD;

    private List<UiBox>? boxes;

    public void ShowPanelButtons(bool isShow)
    {
        PanelButtons.Instance.AdjustButtons();
        Node.Get<Animator>().SetFlag("IsShow", isShow && !IsPanelUp);
        if (isShow)
            PanelDistance.Instance.SetMeterSymbol();
    }

    /// <summary>
    /// How far down from the top of the screen the HUD's elements in its upper half reach, as a share of the screen's
    /// height: the pause button and the meter, but not the shade behind them nor a booster's passing message.
    /// </summary>
    public float TopCover()
    {
        var (screen, lowest) = (Screen.Size.Y, 0f);
        foreach (var box in boxes ??= Node.AllBelow<UiBox>())
        {
            var node = box.Node;
            if (!node.IsActiveInScene || node.Find<DarkBloom>() is not null || node.FindAbove<PanelMessage>() is not null
                || (node.Find<Label>() is null && node.Find<Image>() is null))
                continue;
            if (box.ScreenRect.Max.Y < screen / 2)
                lowest = Math.Max(lowest, box.ScreenRect.Max.Y);
        }

        return lowest / Math.Max(screen, 1);
    }
}
