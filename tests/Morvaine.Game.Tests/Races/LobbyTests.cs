/*
 * Plays the lobby and race-room screens end to end: a game instance is steered by keys and clicks
 * against a local server, while strangers act as the other players. The constructor brings the
 * player into the lobby, and xUnit builds a new instance for each test, so each starts with its
 * own server and no rooms. The game reaches the server through a link that can be cut, the
 * strangers reach it directly. What strangers do shows up in the game only after a delay, so tests
 * wait for a text, a row count or a scene before asserting what depends on it.
 */
using Morvaine.Engine;
using Morvaine.Online;
using Morvaine.Playtest;
using Multiplayer;
using SimpleSaveLoad;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

/// <summary>A player with 2000 cube points in the lobby of a real server, among strangers.</summary>
public sealed class LobbyTests : IDisposable
{
    /// <summary>
    /// Exactly the price at index 2 and less than the price at index 3; the tests of refused prices
    /// depend on both.
    /// </summary>
    private const int Points = 2000;

    /// <summary>
    /// Free, 100m and three places, with no password. Copies made by "with" share this one
    /// obstacles array, so it must not be changed in place.
    /// </summary>
    private static readonly RaceCreateData Open = new("Open", 0, 0, 1, new bool[6], "", true);

    private readonly LocalServer server = new();
    private readonly List<Stranger> strangers = [];
    private readonly LaggyLink link;
    private readonly PlayedGame game;

    public LobbyTests()
    {
        link = new LaggyLink(server.Address);
        game = new PlayedGame(new PlayOptions
        {
            Server = link.Address,
            Prepare = () =>
            {
                MultiplayerDataControl.Instance.SetNickName("Nadia");
                // Adds the difference, which may be negative, so the balance ends at exactly 2000
                // whatever it was before.
                PlayerDataControl.Instance.AddCubePoints(Points - PlayerDataControl.Instance.CubePoints);
            },
        });
        game.EnterLobby();
    }

    private static Menus Menu => BackButtonController.Instance.CurrentMenu;

    private HeadlessHost Host => game.Host;

    public void Dispose()
    {
        // Clients go before the link and server that they use. Some tests have already disposed a
        // stranger that is still in this list, so disposing one twice must be harmless.
        game.Dispose();
        strangers.ForEach(stranger => stranger.Dispose());
        link.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheListFollowsTheServiceAndForgetsASelectedRoomThatGoes()
    {
        Assert.True(Host.IsShowing("EmptyNotice"));
        Assert.False(game.CanClick("JOIN"));

        var first = Create(Open);
        game.SelectRoom("Open");
        var second = Create(Open with { name = "Newer", priceIndex = 1, distanceIndex = 2, playersIndex = 2 });
        game.AwaitText("Newer");
        var guest = Join("Open");
        game.AwaitText("2/3");
        // The newer room stands on top. Index 1 of players gives three places and index 2 gives
        // four, hence "2/3" after the guest joins and "1/4" for the untouched room.
        Assert.Equal([["Newer", "1000 CP", "200m", "1/4"], ["Open", "FREE", "100m", "2/3"]], Rows("Rooms"));
        Assert.False(Host.IsShowing("EmptyNotice"));
        Assert.True(game.CanClick("JOIN"));

        // Both occupants of "Open" must leave before the room disappears from the list.
        first.Dispose();
        guest.Dispose();
        Host.StepUntilAnswered(() => Rows("Rooms").Count == 1);
        // "Newer" is still listed, so JOIN goes dead because the selected room is gone, not
        // because the list is empty.
        Assert.False(game.CanClick("JOIN"));
        second.Dispose();
        Host.StepUntilAnswered(() => Host.IsShowing("EmptyNotice"));
    }

    [Fact]
    public void ABadRoomIsNotListedAndAnOddNameIsShownPlainAndWhole()
    {
        // One visible letter made of two chars. The expected text keeps 3 + 19 = 22 visible
        // characters before the dots, so a cut that counted chars would keep fewer letters or
        // split one from its accent.
        const string letter = "e\u0301";
        // Created before the good room, so once "<b>" is listed the single row shows that this one
        // was passed over rather than merely late.
        strangers.Add(Stranger.Create(server.Address, RaceRoom.ToOptions(Open with { name = "Bad", priceIndex = 99 })));
        Create(Open with { name = "<b>" + string.Concat(Enumerable.Repeat(letter, 30)) });
        game.AwaitText("<b>");

        Assert.Equal("<b>" + string.Concat(Enumerable.Repeat(letter, 19)) + "...", Assert.Single(Rows("Rooms"))[0]);
        Assert.True(Scene.Get<RoomItem>().TextName.IsPlain);
    }

    [Fact]
    public void AWrongPasswordKeepsThePopupOpenAndTheRightOneJoins()
    {
        Create(Open with { password = "sesame" });
        game.SelectRoom("Open");
        Host.Press(Key.Enter);
        // The marker is what the public listing carries in place of the password, so typing it
        // must not open the room.
        game.AnswerPopup(RaceRoom.PasswordMarker);
        game.AwaitText("Password Wrong!");
        Assert.Null(Rooms.Room);

        // Answers again without pressing JOIN, which works only if the popup stayed open after the
        // wrong password.
        game.AnswerPopup("sesame");
        Host.StepUntilAnswered(() => game.CanClick("LEAVE"));
        Assert.Equal([["Stranger"], ["Nadia"]], Rows("Players"));
    }

    [Fact]
    public void ARoomThatGoesWhileItsPasswordIsTypedFailsTheJoin()
    {
        var owner = Create(Open with { password = "sesame" });
        game.SelectRoom("Open");
        Host.Click("JOIN");
        owner.Dispose();
        // Waits until the game has seen the room go, so that the password is then sent for a room
        // that no longer exists.
        Host.StepUntilAnswered(() => Rows("Rooms").Count == 0);

        game.AnswerPopup("sesame");
        game.AwaitText("Join Fail!");
        Host.Click("PopupMessage/CLOSE");
        game.AwaitLobby();
    }

    /// <summary>
    /// Runs with and without a password: with one, the popup comes first and the price is refused
    /// only after it is answered.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("sesame")]
    public void ARoomThatIsTooDearOffersMorePointsInstead(string password)
    {
        Create(Open with { priceIndex = 3, password = password });
        game.SelectRoom("Open");
        Host.Click("JOIN");
        if (password != "")
            game.AnswerPopup(password);

        game.AwaitText("Not Enough Cube Points");
        Host.Press(Key.Escape);
        game.AwaitLobby();
        Assert.Null(Rooms.Room);
    }

    [Fact]
    public void TheFormRefusesWhatCannotBeCreatedButRemembersTheChoice()
    {
        // Takes the name "Open", so that the later attempt to create a room of that name fails.
        Create(Open);
        var choice = new RaceCreateData(" ", 3, 2, 2, [true, false, true, false, false, true], "", false);
        game.FillForm(choice);
        Host.Press(Key.Enter);
        // The name is blank too, yet the message is about points: the price is checked before the
        // name.
        game.AwaitText("Not Enough Cube Points");
        Host.Press(Key.Escape);
        Host.Click("PanelCreateRace/Close");

        // Index 2 costs exactly the 2000 points held, so the price passes and the blank name is
        // what stops the form, which puts the focus on the name field.
        game.FillForm(choice with { priceIndex = 2 });
        Host.Press(Key.Enter);
        Host.Step(2);
        Assert.True(PanelCreateRace.Instance.inputRaceName.HasFocus);
        Host.Type("Open");
        Host.Press(Key.Enter);
        game.AwaitText("Create Fail!");

        // The saved price is all that the player has, so the form does not come back to it.
        game.Restart();
        game.EnterLobby();
        Host.Click("PanelLobby/CREATE RACE");
        var form = PanelCreateRace.Instance;
        Assert.Equal((0, 2, 2), (form.DropdownPrices.Value, form.DropdownDistances.Value, form.DropdownPlayers.Value));
        Assert.Equal(choice.obstacles, form.toggleObstacles.Select(toggle => toggle.IsOn));
        Assert.Equal(("", false), (form.inputRaceName.Text, form.toggleSycnObstacle.IsOn));
        // Falling back to price 0 affects only what the form shows; the saved choice keeps index
        // 2.
        Assert.Equal(2, MultiplayerDataControl.Instance.SavedRaceCreateData.priceIndex);
    }

    [Fact]
    public void ARoomShowsItsPotAndRemovesTheLeaverRatherThanANamesake()
    {
        game.CreateRoom(Open with { priceIndex = 2, playersIndex = 2 });
        var namesake = Join("Open", "Nadia");
        game.AwaitText("(2/4)");
        // Two players at 2000 points each would bring only 4000, so the total is not reckoned from
        // those present.
        Assert.Contains("TOTAL CP: 7200", Host.ShowingTexts());

        namesake.Dispose();
        game.AwaitText("(1/4)");
        // Both players are called "Nadia", so only IsLocal can tell whether the right row was
        // removed.
        Assert.True(Assert.Single(Scene.All<PlayerItem>()).Player!.IsLocal);
        // Being in a priced room costs nothing as long as no race starts.
        Assert.Equal(Points, PlayerDataControl.Instance.CubePoints);
    }

    [Fact]
    public void EscapeLeadsBackOutOfEveryScreenAndAPasswordIsNeverSaved()
    {
        Host.Press(Key.Enter);
        Assert.Equal(Menus.CRAETE_RACE, Menu);
        Host.Press(Key.Escape);
        game.CreateRoom(Open with { password = "sesame" });
        // Joining without the password throws inside Stranger.Join, before anything is added to
        // the list to be disposed.
        Assert.Throws<InvalidOperationException>(() => Join("Open"));
        Assert.Equal("", MultiplayerDataControl.Instance.SavedRaceCreateData.password);

        Host.Press(Key.Escape);
        game.AwaitLobby();
        Assert.Contains("c_leave_race_MASTER", game.Events());
        Host.Press(Key.Escape);
        game.AwaitScene(Scenes.MORVAINE);
        Assert.False(Rooms.IsConnected);
    }

    [Fact]
    public void ANewNameIsTheOneThatTheRoomSees()
    {
        Host.Click("Change Name");
        game.AnswerPopup("Wanjiru");
        game.CreateRoom(Open);
        Assert.Equal("Wanjiru", Rooms.Room!.LocalPlayer.Nickname);
    }

    [Fact]
    public void ALeaverInTheLastSecondCallsTheRaceOffAndTheNextRoomStillWorks()
    {
        // Index 0 gives two places, so a single guest fills the room and sets off the start.
        game.CreateRoom(Open with { priceIndex = 1, playersIndex = 0 });

        // With the clock stopped, the last second lasts until the service has told of the leaver.
        Clock.Scale = 0;
        var guest = Join("Open");
        game.AwaitText("Race Starting..");
        // Escape must do nothing in the last second; the next assertion checks that the room menu
        // is still current and LEAVE is dead.
        Host.Press(Key.Escape);
        Assert.Equal((Menus.RACE_ROOM, false), (Menu, game.CanClick("LEAVE")));
        guest.Dispose();
        game.AwaitText("A player left before the start.");
        Clock.Scale = 1;
        Host.Pass(2);
        Host.Press(Key.Escape);

        game.AwaitLobby();
        // The room cost 1000 points, so a full balance shows that the called-off race took
        // nothing.
        Assert.Equal(Points, PlayerDataControl.Instance.CubePoints);
        Assert.Empty(Scene.All<MPTrelk>());
        // A second room would expose state left over from the abandoned start.
        game.CreateRoom(Open with { name = "Again" });
        game.AwaitText("(1/3)");
        Host.Click("LEAVE");
        game.AwaitLobby();
    }

    [Fact]
    public void ALostConnectionLeadsOutOfTheRoomAndHome()
    {
        game.CreateRoom(Open);
        link.Cut();
        game.AwaitText("The connection was lost.");

        // A key reaches a popup only once it has eased in.
        Host.Pass(0.5);
        Host.Press(Key.Enter);
        game.AwaitText("Connection Error!");
        Host.Click("PopupMessage/HOME");
        game.AwaitScene(Scenes.MORVAINE);
    }

    [Fact]
    public void ALobbyWithoutAConnectionSaysSoAndConnectsAgain()
    {
        Create(Open);
        game.SelectRoom("Open");
        Host.Do(Rooms.Disconnect);
        game.AwaitText("NO CONNECTION");
        // An offline lobby must not look like one that merely has no rooms.
        Assert.False(Host.IsShowing("NoRooms"));
        Host.Click("Offline/CONNECT");
        game.AwaitLobby();
        // The stranger does not use the game's connection, so its room outlives the disconnect and
        // is listed again.
        game.JoinRoom("Open");
    }

    [Fact]
    public void AnOutdatedGameCannotJoinBySelectingARoom()
    {
        Create(Open);
        // Selecting a room normally enables JOIN; after this call it must not.
        Host.Do(PanelLobby.Instance.DisableButtons);
        game.SelectRoom("Open");
        Assert.False(game.CanClick("JOIN") || game.CanClick("PanelLobby/CREATE RACE"));
    }

    /// <summary>The texts of each row of a list, from the top.</summary>
    private static List<string[]> Rows(string list)
    {
        // Any name other than "Rooms" reads the players of the current room.
        var parent = list == "Rooms" ? PanelLobby.Instance.roomItemParent : PanelRoom.Instance.playerItemParent;
        return [.. parent.Children.Where(row => row.Name != "EmptyNotice").Select(Texts)];

        // Drops the "YOU" label, so the player's own row reads just ["Nadia"].
        static string[] Texts(Node row) => [.. row.AllBelow<Label>().Select(label => label.Text).Where(text => text != "YOU")];
    }

    private Stranger Create(RaceCreateData settings)
    {
        // Kept in the list so that Dispose closes strangers that a test leaves open.
        strangers.Add(Stranger.Create(server.Address, settings));
        return strangers[^1];
    }

    private Stranger Join(string room, string nickname = "Guest")
    {
        strangers.Add(Stranger.Join(server.Address, room, nickname));
        return strangers[^1];
    }
}
