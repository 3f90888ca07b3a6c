/*
 * Checks the popups over the start menu: the quit question, waiting messages, text input and the
 * advertisement offer. The constructor brings the game to the start menu, and most tests then open
 * a popup through Show and its two shorthands. They answer it by keys, clicks or PopupResult,
 * which stands for the reply to a request. Calls on PanelPopups are made inside Host.Do.
 */
using Morvaine.Engine;
using Multiplayer;
using Popups;

namespace Morvaine.Game.Tests;

public sealed class PopupTests : PlayScreensTest
{
    public PopupTests() => Game.ReachStartMenu();

    [Fact]
    public void EscapeAsksToQuitAndTakesTheQuestionBack_LeavingTheNextMessageWhole()
    {
        Host.Press(Key.Escape);
        Host.Pass(0.5);
        Assert.Equal(["CANCEL", "Action"], Reachable());
        Host.Press(Key.Escape);
        Host.Pass(0.5);
        Assert.False(Host.IsShowing("PopupMessage") || Host.Runtime.IsQuitRequested);

        // Shows another message after the question was taken back. When Escape asks again, its
        // Action button must still quit, so neither message may leave its state to the other.
        ShowJoining();
        AssertShows("JOIN");
        Host.Do(PanelPopups.Instance.ClosePopups);
        Host.Press(Key.Escape);
        Host.Click("Action");
        Assert.True(Host.Runtime.IsQuitRequested);
    }

    [Fact]
    public void AWaitingMessageHoldsUntilItsAnswer_EvenOneInTheSameFrame()
    {
        ShowJoining();
        Host.Press(Key.Escape);
        Host.Press(Key.Enter);
        // A message that waits for an answer offers nothing to click, and neither Escape nor Enter
        // may have closed it.
        Assert.Empty(Reachable());

        Host.Do(() =>
        {
            // Closing, showing and answering happen in one call with no frame between them, so the
            // answer arrives before the new message has been drawn.
            PanelPopups.Instance.ClosePopups();
            PanelPopups.Instance.ShowPopup(PopupTypes.MESSAGE, new PopupMessageData { MESSAGE = PopupMessages.CREATE_RACE }, 0);
            PanelPopups.Instance.PopupResult([(short)-3, "No."]);
        });
        Host.Pass(1);
        AssertShows("Create Fail!\nError Code: -3\nNo.");
        Host.Press(Key.Enter);
        Assert.False(BackButtonController.Instance.IsMessagePopupShowing);
    }

    [Theory]
    [InlineData("ab", false)]
    [InlineData("    ", false)]
    [InlineData("tReLk", false)]
    [InlineData(" Trelk ", false)]
    [InlineData("<b>", true)]
    [InlineData("\u202Elive", false)]
    [InlineData("ab\u200B", false)]
    [InlineData("\u3164\u3164\u3164", false)]
    [InlineData("می\u200Cخواهم", true)]
    public void ANameNeedsThreeCharactersThatShowAndMustNotBeTheReservedOne(string name, bool isTaken)
    {
        // Characters that do not show are not counted: "ab" with a zero-width space is still two,
        // and four blanks are none. The reserved name is refused in any case and with blanks
        // around it, while "<b>" passes as three plain characters.
        ShowInput(PopupInputTypes.CHANGE_NAME);
        Host.Type(name);
        Host.Press(Key.Enter);
        Host.Pass(0.5);
        // An accepted name is stored exactly as typed and closes the input; a refused one is not
        // stored and leaves it open.
        Assert.Equal((isTaken, !isTaken), (LeaderboardDataControl.Instance.Username == name, Host.IsShowing("PopupInputText")));
        Assert.Equal(Menus.START, Menu);
    }

    [Fact]
    public void AWrongPasswordComesBackToTheQuestion_WhichOneEscapeCloses()
    {
        ShowInput(PopupInputTypes.PASSWORD_REQUIRED);
        // The joining message comes over the password question, as it would while a room is being
        // entered.
        ShowJoining();
        Host.Do(() => PanelPopups.Instance.PopupResult([ReturnCodes.WRONG_PASSWORD, "Wrong."]));
        Host.Pass(0.5);
        AssertShows("Password Wrong!");
        // The field must have the focus again, so that the player can type another password at
        // once.
        Assert.True(Scene.Get<PopupInputText>().Field.HasFocus);

        // One Escape must clear both popups, with no message left behind the question.
        Host.Press(Key.Escape);
        Host.Pass(0.5);
        Assert.False(Host.IsShowing("PopupInputText") || Host.IsShowing("PopupMessage"));
    }

    [Fact]
    public void OnlyAWatchedAdvertisementAddsPoints()
    {
        Host.Do(() => PanelPopups.Instance.ShowPopup(PopupTypes.MORE_CUBE_POINTS, new PopupNotEnoughCPData(), 0));
        Host.Click("Get Cube Points");
        // The cancelled advertisement must add nothing, so the total of 1000 comes from the second
        // one alone.
        Game.CancelRewarded();
        Host.Click("Get Cube Points");
        Game.WatchRewarded();
        Assert.Equal((1000, "1000"), (Player.CubePoints, Scene.Get<PopupNotEnoughCPForRace>().Total.Text));
    }

    [Fact]
    public void WithTheRoomServiceDownTheErrorOffersAnotherTryAndTheWayHome()
    {
        Host.Click("PanelStartMenu/RACE");
        Host.StepUntilAnswered(() => Host.IsShowing("RETRY"));
        // The second attempt must fail in the same way and offer the choice again, instead of
        // leaving the player on a waiting message.
        Host.Click("RETRY");
        Host.StepUntilAnswered(() => Host.IsShowing("RETRY"));
        Host.Click("PopupMessage/HOME");
        Game.ReachStartMenu();
        Host.Pass(1);
        Assert.Equal((Menus.START, false), (Menu, Host.IsShowing("PopupMessage")));
    }

    // The banner advertisement lies over everything.
    private IEnumerable<string> Reachable() => Host.Clickable().Except(Host.Showing("Banner/Tip")).Select(node => node.Name);

    private void ShowJoining() =>
        Show(PopupTypes.MESSAGE, new PopupMessageData { MESSAGE = PopupMessages.JOIN_ROOM, TEXT_HEADER = PopupTexts.JOIN });

    private void ShowInput(PopupInputTypes type) => Show(PopupTypes.INPUT_TEXT, new PopupInputTextsData { INPUT_TYPE = type });

    private void Show(PopupTypes type, BasePopupData data)
    {
        // The half second after the call lets the popup finish opening before a test sends it
        // input.
        Host.Do(() => PanelPopups.Instance.ShowPopup(type, data, 0));
        Host.Pass(0.5);
    }
}
