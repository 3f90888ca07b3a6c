namespace Popups;

/// <summary>The one host of the popups, for every scene. Callers fill a record and ask for a kind of popup.</summary>
public sealed class PanelPopups : Sole<PanelPopups>
{
    private BasePopup? currentPopup;
    private BasePopupData? popupData;
    private bool isPopupsShowing;

    public required IReadOnlyList<BasePopup> popupScreens { get; init; }

    private static BackButtonController Back => BackButtonController.Instance;

    private PopupInputText? InputPopup => popupScreens.OfType<PopupInputText>().FirstOrDefault();

    /// <summary>A popup that is up already stays behind the new one.</summary>
    public void ShowPopup(PopupTypes popupType, BasePopupData popupData, float delay)
    {
        if (popupType == PopupTypes.MESSAGE)
            Back.IsMessagePopupShowing = true;
        else
            Back.IsBackButtonAvailablePopupsShow = true;
        if (popupScreens.FirstOrDefault(screen => screen.popupType == popupType) is not { } popup)
            return;
        (currentPopup, this.popupData) = (popup, popupData);
        StopRoutines();

        // Not even a frame later: the service may answer in that frame, and the popup would then wait for ever.
        if (delay > 0)
            After(delay, ShowPopupWithDelay);
        else
            ShowPopupWithDelay();
    }

    /// <summary>The message that stands while the room service is being reached.</summary>
    public void ShowConnecting() => PopupRequests.Waiting(PopupMessages.CONNECT, PopupTexts.CONNECTING);

    /// <summary>In the race scene, with the service down, this starts another attempt to connect.</summary>
    public void ClosePopups()
    {
        if (!isPopupsShowing)
            return;
        HidePopups();
        if (Scene.Index != (int)Scenes.RACE || Scene.IsLoadPending || Rooms.IsConnected)
            return;
        ShowConnecting();
        NetworkManager.Instance.Connect();
    }

    /// <summary>Closes the popups with no attempt to connect, for one who is leaving the race scene.</summary>
    public void HidePopups()
    {
        Back.IsMessagePopupShowing = Back.IsBackButtonAvailablePopupsShow = isPopupsShowing = false;
        foreach (var screen in popupScreens)
            screen.Hide();
    }

    /// <param name="results">A disconnect's cause, or a return code and its message.</param>
    public void PopupResult(object[] results)
    {
        if (!isPopupsShowing)
            return;
        if (results is [ReturnCodes.WRONG_PASSWORD, ..] && InputPopup is { IsAskingPassword: true } question)
            ReturnTo(question);
        currentPopup!.Result(results);
    }

    public void SetMultiplayerInput(bool isEnable) => InputPopup?.IsMultiplayerInput = isEnable;

    public string GetPopupTextTranslate(PopupTexts text) => text switch
    {
        PopupTexts.UPDATE_REQUIRED => "UPDATE REQUIRED!",
        PopupTexts.VERSION => $"Your version: v{MPConstants.GAME_VERSION}.0\n"
            + $"You must update the game to v{PlayerDataControl.Instance.PhotonVersion}.0",
        _ => KeyOf(text) is { } key ? LanguageControl.Instance.GetText(key) : "",
    };

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();

    private static DynamicTextKeys? KeyOf(PopupTexts text) => text switch
    {
        PopupTexts.CONNECTING => DynamicTextKeys.CONNECTING,
        PopupTexts.RACE_CREATING => DynamicTextKeys.RACE_CREATING,
        PopupTexts.JOIN => DynamicTextKeys.JOIN,
        PopupTexts.PLEASE_WAIT => DynamicTextKeys.PLEASE_WAIT,
        PopupTexts.NOT_ENOUGH_CUBE_POINTS => DynamicTextKeys.NOT_ENOUGH_CUBE_POINT,
        PopupTexts.GET_MORE_CUBE_POINTS => DynamicTextKeys.GET_MORE_CUBE_POINTS,
        PopupTexts.CHANGE_USER_NAME => DynamicTextKeys.CHANGE_NAME,
        PopupTexts.ENTER_NICK_NAME => DynamicTextKeys.ENTER_NICK_NAME,
        PopupTexts.CHANGE => DynamicTextKeys.CHANGE,
        PopupTexts.SET_ROOM_PASSWORD => DynamicTextKeys.SET_ROOM_PASSWORD,
        PopupTexts.SET_PASSWORD or PopupTexts.PASSWORD_QUESTION => DynamicTextKeys.SET_PASSWORD,
        PopupTexts.SET => DynamicTextKeys.SET,
        PopupTexts.OK => DynamicTextKeys.OK,
        _ => null,
    };

    private void ShowPopupWithDelay()
    {
        isPopupsShowing = true;
        currentPopup!.Show();
        currentPopup.SetPopup(popupData!);
    }

    private void ReturnTo(BasePopup popup)
    {
        if (currentPopup != popup)
            currentPopup!.Hide();
        currentPopup = popup;
        Back.IsMessagePopupShowing = false;
    }
}
