namespace Morvaine.Game;

/// <summary>Asks for one to five stars. Four or five lead to the store, and five end the asking.</summary>
public sealed class PanelRateUs : Sole<PanelRateUs>
{
    private const int AllStars = 5;
    private const int MostStarsKeptFromStore = 3;

    private int selectedStarCount;

    public required IReadOnlyList<Image> imageStars { get; init; }

    public required Icon spStarOn { get; init; }

    public required Icon spStarOff { get; init; }

    public required ButtonActivator buttonActivatorSend { get; init; }

    public void ShowPanelRateUs(bool isShow) => Node.Get<Animator>().SetFlag("IsShow", isShow);

    public void SetSelectedStarCount(int starCount)
    {
        selectedStarCount = starCount;
        for (var i = 0; i < imageStars.Count; i++)
            imageStars[i].Icon = i < starCount ? spStarOn : spStarOff;
        buttonActivatorSend.SetButton(true, true);
    }

    public void RateUsScreenClose(bool isRSendButtonClick)
    {
        if (isRSendButtonClick)
            Send();
        ShowPanelRateUs(false);

        // Before the cascade, which may put up a screen that names itself the current menu.
        BackButtonController.Instance.CurrentMenu = Menus.START;
        Scene.Get<GameControl>().SetStartScreen(StartScreens.START_MENU);
    }

    private void Send()
    {
        FirebaseEvents.Instance.Rate(selectedStarCount);
        if (selectedStarCount == AllStars)
            DefaultDataControl.Instance.SetRateUsScreenShowed();
        if (selectedStarCount > MostStarsKeptFromStore)
            Links.Open(AppURL.ANDROID);
    }
}
