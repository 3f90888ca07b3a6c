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

    /// <summary>
    /// How far down from the top of the screen the HUD's elements in its upper half reach, as a share of the screen's
    /// height: the pause button and the meter, but not the shade behind them nor a booster's passing message. The HUD's
    /// tree is searched anew on each call, so that an element that is added, removed, shown or hidden counts as it is now.
    /// </summary>
    public float TopCover()
    {
        var screen = Screen.Size.Y;
        var lowest = Node.Parent?.FindAbove<PanelMessage>() is null ? LowestCover(Node, screen / 2, 0) : 0;
        return lowest / Math.Max(screen, 1);
    }

    // How far down the elements at and below the node reach, of those that end above the given height. A booster's
    // message and all below it are passed over whole, rather than each of its nodes looking up for it.
    private static float LowestCover(Node node, float limit, float lowest)
    {
        if (!node.IsActiveInScene || node.Find<PanelMessage>() is not null)
            return lowest;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiBox box && IsCover(node) && box.ScreenRect.Max.Y < limit)
                lowest = Math.Max(lowest, box.ScreenRect.Max.Y);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            lowest = LowestCover(children[i], limit, lowest);
        return lowest;
    }

    private static bool IsCover(Node node) =>
        node.Find<DarkBloom>() is null && (node.Find<Label>() is not null || node.Find<Image>() is not null);
}
