/*
 * Shows one message at a time, chosen by the MESSAGE in its data, with a single or a double group
 * of buttons. SetPopup lays the popup out and, for the three waiting messages, starts the spinner
 * and the moving dots. Result ends that wait and puts the failure into the same popup, while
 * ButtonAction serves the update and quit questions. They all go by the data that SetPopup last
 * kept.
 */
namespace Popups;

/// <summary>Waits for the room service and tells what went wrong; also asks to update or to quit.</summary>
public sealed class PopupMessage : BasePopup
{
    private const float DotInterval = 0.3f;
    private const int MostDots = 3;

    private PopupMessageData data = new();

    public override PopupTypes popupType => PopupTypes.MESSAGE;

    public required Node SingleButtonGroup { get; init; }

    public required Node DoubleButtonGroup { get; init; }

    public required ButtonActivator CloseButton { get; init; }

    /// <summary>Closing a connection error only tries again, so it also offers the way home.</summary>
    public required Node ConnectionErrorGroup { get; init; }

    /// <summary>Turns while the answer is out.</summary>
    public required Node Spinner { get; init; }

    public required TextChanger Header { get; init; }

    public required TextChanger Sub { get; init; }

    public required TextChanger ActionText { get; init; }

    public required Node QuitConfirm { get; init; }

    public override void SetPopup(BasePopupData popupData)
    {
        data = (PopupMessageData)popupData;
        var isQuit = data.MESSAGE == PopupMessages.QUIT_CONFIRM;
        // Updating and quitting are questions with two buttons; the other messages get the single
        // one.
        DoubleButtonGroup.Active = isQuit || data.MESSAGE == PopupMessages.UPDATE_REQUIRED;
        SingleButtonGroup.Active = !DoubleButtonGroup.Active;
        QuitConfirm.Active = isQuit;
        Header.Node.Active = Sub.Node.Active = !isQuit;
        ConnectionErrorGroup.Active = false;
        // PopupRequests.Waiting leaves this flag false, and Result passes true once there is
        // something to read.
        CloseButton.SetButton(data.IS_BUTTON_ENABLE, true);
        Header.SetText(Translate(data.TEXT_HEADER));
        Sub.SetText(Translate(data.TEXT_SUB));
        ActionText.SetText(isQuit ? "QUIT" : LanguageControl.Instance.GetText("UPDATE"));
        Spinner.Active = data.MESSAGE is PopupMessages.CONNECT or PopupMessages.CREATE_RACE or PopupMessages.JOIN_ROOM;
        if (Spinner.Active)
            Run(Dots(Translate(data.TEXT_SUB)));
    }

    public override void Result(object[] results)
    {
        // Dots would otherwise write over the failure at its next step, 0.3 seconds later at most.
        StopRoutines();
        // Goes by the order of the enum: NONE, UPDATE_REQUIRED and QUIT_CONFIRM lie outside the
        // range and ignore a result.
        if (data.MESSAGE is < PopupMessages.CONNECT or > PopupMessages.PLAY_AGAIN)
            return;

        // The line can also drop while a room is being joined or created; then there is a cause and no code.
        var isConnectionError = data.MESSAGE == PopupMessages.CONNECT || results.Length < 2;
        var failure = data.MESSAGE == PopupMessages.JOIN_ROOM ? "Join Fail!" : "Create Fail!";
        // Both texts read results[0], so the array must not be empty. With JOIN_ROOM, a single
        // entry gives the connection error, and two give "Join Fail!" with the code and its text.
        Sub.SetText(isConnectionError
            ? $"Connection Error!\n{results[0]}"
            : $"{failure}\nError Code: {results[0]}\n{results[1]}");
        Spinner.Active = false;
        ConnectionErrorGroup.Active = isConnectionError;
        // The connection error has a group of its own, which takes the place of the single button.
        SingleButtonGroup.Active = !isConnectionError;
        CloseButton.SetButton(true, true);
    }

    public void ButtonAction()
    {
        if (data.MESSAGE == PopupMessages.UPDATE_REQUIRED)
        {
            Links.Open(AppURL.ANDROID);
        }
        else if (data.MESSAGE == PopupMessages.QUIT_CONFIRM)
        {
            Log.Info("QUIT!");
            Device.Quit();
        }
    }

    public void BackToHome()
    {
        PanelPopups.Instance.HidePopups();
        Scene.Find<MultiplayerControl>()?.BackToMorvaine();
    }

    public override void Close()
    {
        // Cleared for whichever message closes, so that the back button's controller does not go
        // on counting the quit question as open.
        BackButtonController.Instance.IsQuitConfirmPopupShowing = false;
        base.Close();
    }

    /// <summary>
    /// Has no end of its own and runs until the popup's routines are stopped. Dots already at the
    /// end of the text are trimmed, so that they do not add to the moving ones.
    /// </summary>
    private IEnumerator<Wait> Dots(string text)
    {
        Log.Info("Default Text: " + text);
        var stem = text.TrimEnd('.');
        for (var counter = 1; ; counter++)
        {
            // The counter starts at 1, so the dots go 2, 3, 1, 2 and so on.
            Sub.SetText(stem + new string('.', 1 + (counter % MostDots)));
            yield return Wait.Seconds(DotInterval);
        }
    }
}
