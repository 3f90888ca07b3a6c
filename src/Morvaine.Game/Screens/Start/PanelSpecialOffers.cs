namespace Morvaine.Game;

/// <summary>The offer of the day, a step of the start-screen cascade.</summary>
public sealed class PanelSpecialOffers : Sole<PanelSpecialOffers>
{
    private const float EaseOutSeconds = 0.3f;

    private Node? selectedOffer;

    /// <summary>The cards. The first is the one that an advertisement pays for.</summary>
    public required IReadOnlyList<Node> specialOffers { get; init; }

    public void ShowPanelSpecialOffer(bool isShow)
    {
        Node.Get<Animator>().SetFlag("IsShow", isShow);
        if (isShow)
        {
            SelectSpecialOffer();
            BackButtonController.Instance.CurrentMenu = Menus.POPUP_CHAMPIONS_CHOICE_MENU_HOME;
            return;
        }

        if (selectedOffer is { } card)
        {
            // A reward that is still being counted must not reload the scene under whatever comes next.
            card.Get<SpecialOffer>().StopRoutines();
            After(EaseOutSeconds, () => card.Active = false);
        }

        // Before the cascade, which may start a run or put up a spotlight.
        BackButtonController.Instance.CurrentMenu = Menus.START;
        Scene.Get<GameControl>().SetStartScreen(StartScreens.RESTART_GAME);
    }

    public void SelectSpecialOffer()
    {
        StopRoutines();
        selectedOffer = specialOffers[0];
        selectedOffer.Active = true;
    }
}
