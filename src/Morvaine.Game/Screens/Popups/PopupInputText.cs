namespace Popups;

/// <summary>Asks for a name, for a new room's password, or for that of the room to join.</summary>
public sealed class PopupInputText : BasePopup
{
    private const int ShortestName = 3;

    private PopupInputTextsData data = new();

    public override PopupTypes popupType => PopupTypes.INPUT_TEXT;

    public required TextField Field { get; init; }

    public required TextChanger Placeholder { get; init; }

    public required TextChanger Header { get; init; }

    public required Label SubInfo { get; init; }

    /// <summary>Says that the name is reserved.</summary>
    public required Node Warning { get; init; }

    public required TextChanger SetText { get; init; }

    public required ButtonActivator SetButton { get; init; }

    /// <summary>A new name is the race nickname first, rather than the leaderboard's name.</summary>
    public bool IsMultiplayerInput { get; set; }

    internal bool IsAskingPassword => IsOpen && data.INPUT_TYPE == PopupInputTypes.PASSWORD_REQUIRED;

    private bool IsName => data.INPUT_TYPE == PopupInputTypes.CHANGE_NAME;

    public override void SetPopup(BasePopupData popupData)
    {
        data = (PopupInputTextsData)popupData;
        Header.SetText(Translate(data.TEXT_HEADER));
        SetText.SetText(Translate(data.TEXT_BUTTON));
        Placeholder.SetText(Translate(data.TEXT_PLACEHOLDER));
        SubInfo.Text = data.TEXT_SUB;
        Warning.Active = false;
        Field.IsMasked = !IsName;
        Field.Text = data.TEXT_CURRENT;
        Field.Focus();
        Validate(Field.Text);
    }

    public void ButtonSet()
    {
        if (IsName)
        {
            ChangeName(Field.Text.Trim());
        }
        else if (IsAskingPassword)
        {
            // Only the service knows the password. The popup stays, behind the joining message, until it has answered.
            SubInfo.Text = "";
            PanelLobby.Instance.JoinRoom(Field.Text);
        }
        else if (Field.Text != "")
        {
            PanelCreateRace.Instance.SetRoomPassword(Field.Text);
            Close();
        }
        else
        {
            Refuse();
        }
    }

    public override void Result(object[] results)
    {
        if (results is not [ReturnCodes.WRONG_PASSWORD, ..])
            return;
        SubInfo.Text = "Password Wrong!";
        Field.Text = "";
        Refuse();
    }

    protected override void OnCreated() => Field.Changed += Validate;

    private void Validate(string text) => SetButton.SetButton(!IsName || text.Trim().Length >= ShortestName, true);

    private void Refuse()
    {
        Field.Node.Get<Animator>().Fire("Warning");
        Field.Focus();
    }

    private void ChangeName(string name)
    {
        if (name.Equals(MPConstants.LOCKED_MULTIPLAYER_NICK_NAME, StringComparison.OrdinalIgnoreCase))
        {
            Warning.Active = true;
            Refuse();
            return;
        }

        // The server would refuse it, and the name would come back as it was at the next login.
        if (!Morvaine.Protocol.ShownText.IsName(name))
        {
            Refuse();
            return;
        }

        if (IsMultiplayerInput)
        {
            MultiplayerDataControl.Instance.SetNickName(name, true);
            PanelLobby.Instance.SetNickName();
        }
        else
        {
            LeaderboardDataControl.Instance.SetUsername(
                _ => Scene.Find<PanelBestDistance>()?.SetTextUserNameOnChangeButton(), name, true, true);
            Scene.Find<PanelBestDistance>()?.LoadLeaderboardData();
        }

        Close();
    }
}
