/*
 * Raises popups by handing their data straight to the panel, so that nothing has to be played or
 * joined to reach them. Show replaces whatever popup is up, while Answer gives a result to the one
 * already there, so each Answer must come right after the Show it replies to. The last picture
 * needs a second game with other settings.
 */
using Multiplayer;
using Popups;

namespace Morvaine.Playtest;

/// <summary>Every popup, raised over the main scene.</summary>
public sealed class PopupsTour : ITour
{
    public void Walk(Tourist tourist)
    {
        var game = tourist.Start();
        var host = game.Host;
        game.ReachStartMenu();
        Show("quit", Message(PopupMessages.QUIT_CONFIRM, PopupTexts.NONE, PopupTexts.NONE));
        Show("update", Message(PopupMessages.UPDATE_REQUIRED, PopupTexts.UPDATE_REQUIRED, PopupTexts.VERSION));
        Show("connecting", Message(PopupMessages.CONNECT, PopupTexts.CONNECTING, PopupTexts.PLEASE_WAIT));
        Answer("connection-error", Online.DisconnectCause.Unreachable);
        Show("creating", Message(PopupMessages.CREATE_RACE, PopupTexts.RACE_CREATING, PopupTexts.PLEASE_WAIT));
        Show("joining", Message(PopupMessages.JOIN_ROOM, PopupTexts.JOIN, PopupTexts.PLEASE_WAIT));
        Answer("join-failed", ReturnCodes.ROOM_FULL, "The room is full.");
        Show("not-enough", new PopupNotEnoughCPData { TEXT_HEADER = PopupTexts.NOT_ENOUGH_CUBE_POINTS, IS_SCALE_ANIMATE = true });
        Show("get-more", new PopupNotEnoughCPData { TEXT_HEADER = PopupTexts.GET_MORE_CUBE_POINTS });

        var name = Input(PopupInputTypes.CHANGE_NAME, PopupTexts.CHANGE_USER_NAME, PopupTexts.ENTER_NICK_NAME, PopupTexts.CHANGE);
        // Input leaves the sub text unset, so the present name is put in by hand.
        name.TEXT_SUB = "Guest_2207";
        Show("name", name);
        // The typing goes into the name popup that Show has just left open, and Enter offers the
        // locked name to bring up the refusal.
        host.Type(MPConstants.LOCKED_MULTIPLAYER_NICK_NAME);
        host.Press(Key.Enter);
        Shot("name-reserved");
        Show("set-password",
            Input(PopupInputTypes.SET_PASSWORD, PopupTexts.SET_ROOM_PASSWORD, PopupTexts.SET_PASSWORD, PopupTexts.SET));
        Show("password", Input(PopupInputTypes.PASSWORD_REQUIRED, PopupTexts.PASSWORD_QUESTION, PopupTexts.NONE, PopupTexts.OK));
        Answer("password-wrong", ReturnCodes.WRONG_PASSWORD, "");

        // A game in which no advertisement ever starts, for the note that says so.
        var withoutAds = tourist.Start(options => options with
        {
            Host = options.Host with
            {
                Settings = new Dictionary<string, string?>(options.Host.Settings) { ["Consent:IsWithoutAds"] = "true" },
            },
        });
        withoutAds.ReachStartMenu();
        // The local functions share this variable, so from here Shot lets time pass in the second
        // game.
        host = withoutAds.Host;
        // The panel is called directly because Show would take a picture, and the one wanted comes
        // only after the click.
        host.Do(() => PanelPopups.Instance.ShowPopup(
            PopupTypes.MORE_CUBE_POINTS, new PopupNotEnoughCPData { TEXT_HEADER = PopupTexts.GET_MORE_CUBE_POINTS }, 0));
        host.Pass(0.7);
        host.Click("Get Cube Points");
        Shot("get-more-not-ready");

        void Show(string shot, BasePopupData data)
        {
            // Closing comes first and in a Do of its own, so that the new popup is not among those
            // closed.
            host.Do(PanelPopups.Instance.ClosePopups);
            host.Do(() => PanelPopups.Instance.ShowPopup(TypeOf(data), data, 0));
            Shot(shot);
        }

        void Answer(string shot, params object[] results)
        {
            // The results differ with the popup: a lost connection gives a single cause, a refused
            // room gives a code and a text.
            host.Do(() => PanelPopups.Instance.PopupResult(results));
            Shot(shot);
        }

        void Shot(string shot)
        {
            host.Pass(0.7);
            tourist.Shot(shot);
        }
    }

    /// <summary>
    /// Whatever is not named here counts as a text input, so a new kind of data needs an arm of its
    /// own above the last one.
    /// </summary>
    private static PopupTypes TypeOf(BasePopupData data) => data switch
    {
        PopupMessageData => PopupTypes.MESSAGE,
        PopupNotEnoughCPData => PopupTypes.MORE_CUBE_POINTS,
        _ => PopupTypes.INPUT_TEXT,
    };

    private static PopupMessageData Message(PopupMessages message, PopupTexts header, PopupTexts sub) =>
        new() { MESSAGE = message, TEXT_HEADER = header, TEXT_SUB = sub };

    private static PopupInputTextsData Input(PopupInputTypes type, PopupTexts header, PopupTexts placeholder, PopupTexts button) =>
        new() { INPUT_TYPE = type, TEXT_HEADER = header, TEXT_PLACEHOLDER = placeholder, TEXT_BUTTON = button };
}
