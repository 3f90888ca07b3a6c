/*
 * Takes one player through the lobby's screens while strangers on the same server supply the rooms
 * and the rivals. The strangers connect straight to the server and the player's game goes through
 * a link, so cutting the link takes the service from the player alone. The steps build on each
 * other: rooms before selecting, the form before the player's own room, a full room before someone
 * leaves it. Where an answer has to come from the server, the wait goes by what the game shows and
 * not by a fixed time.
 */
using Morvaine.Server;
using Multiplayer;
using SimpleSaveLoad;
using Zor.SaveSystem;

namespace Morvaine.Playtest;

/// <summary>The lobby, the form and the room, empty, busy and going wrong, against a real server.</summary>
public sealed class LobbyTour : ITour
{
    private static readonly RaceCreateData Own = new("Midnight Cup", 1, 1, 2, [true, true, false, true, false, true], "", true);

    /// <summary>
    /// The names try markup, a long run of wide letters and Japanese text. "Friends only" and "High
    /// stakes" are picked out by name in the tour, so renaming them here alone breaks it.
    /// </summary>
    private static readonly RaceCreateData[] Others =
    [
        new("Beginners welcome", 0, 0, 0, new bool[6], "", false),
        new("<b>WWWW MMMM</b> " + new string('W', 40), 7, 2, 2, [true, true, true, true, true, true], "", true),
        new("夜のレース", 2, 1, 1, [true, false, true, false, false, true], "", true),
        new("Friends only", 1, 2, 2, [false, true, true, false, true, false], "sesame", true),
        new("Quick one", 0, 0, 0, [true, false, false, true, false, false], "", false),
        new("High stakes", 5, 2, 1, [true, true, true, true, true, true], "", true),
        new("Lunch break", 1, 0, 1, [false, false, true, true, false, false], "", true),
    ];

    public void Walk(Tourist tourist)
    {
        // The strangers and the player all make their rooms from this machine's one address, more than a household does.
        var rooms = new RoomLimits { MaxRoomsPerAddress = Others.Length + 1, RoomsPerMinute = Others.Length + 1 };
        var server = tourist.StartServer(new ServerOptions { Rooms = rooms });
        var link = tourist.Keep(new LaggyLink(server));
        var game = tourist.Start(options => options with { Server = link.Address, Prepare = Prepare });
        var host = game.Host;
        game.EnterLobby();
        Shot("empty");

        // Create returns only once the stranger is seated, so all seven rooms exist before the
        // first is selected.
        foreach (var room in Others)
            tourist.Keep(Stranger.Create(server, room));
        game.SelectRoom(Others[^1].name);
        game.SelectRoom("Friends only");
        Shot("rooms");
        host.Press(Key.Enter);
        game.AnswerPopup("guess");
        // The message gives way when the answer has come, but the password box is still open after
        // the picture and has to be cancelled.
        host.StepUntilAnswered(() => !BackButtonController.Instance.IsMessagePopupShowing);
        Shot("wrong-password");
        host.Click("PopupInputText/CANCEL");
        game.SelectRoom("High stakes");
        host.Press(Key.Enter);
        Shot("too-dear");
        host.Press(Key.Escape);

        host.Click("PanelLobby/CREATE RACE");
        host.Click("PanelCreateRace/CREATE");
        Shot("form-unnamed", 0.25);
        host.Click("Price");
        Shot("form-prices");
        host.Press(Key.Escape);
        host.Click("PanelCreateRace/Close");
        game.FillForm(Own);
        Shot("form");
        host.Press(Key.Enter);
        host.StepUntilAnswered(() => game.CanClick("LEAVE"));
        tourist.Keep(Stranger.Join(server, Own.name, "Tomasz"));
        AwaitPlayers(2);
        Shot("room");

        tourist.Keep(Stranger.Join(server, Own.name, new string('W', 64)));
        var last = tourist.Keep(Stranger.Join(server, Own.name, "Li Wei"));
        AwaitPlayers(4);
        Shot("room-full", 0.3);
        last.Dispose();
        host.StepUntilAnswered(() => host.IsShowing("CallOff"));
        // The note can be up before the rooms behind it are listed again, so the list is awaited
        // as well.
        host.StepUntilAnswered(() => Scene.All<RoomItem>().Count > 0);
        Shot("called-off");
        host.Click("CallOff/OK");

        link.Cut();
        host.StepUntilAnswered(() => Scene.All<RoomItem>().Count == 0);
        Shot("offline");

        // The count must match exactly, so each call has to name everyone in the room, the player
        // included.
        void AwaitPlayers(int count) => host.StepUntilAnswered(() => Scene.All<PlayerItem>().Count == count);

        void Shot(string name, double after = 0.6)
        {
            host.Pass(after);
            tourist.Shot(name);
        }
    }

    private static void Prepare()
    {
        MultiplayerDataControl.Instance.SetNickName("Nadia");
        // Only the difference is added, so the balance comes to 4250 wherever it starts: from
        // 1000, 3250 is added.
        PlayerDataControl.Instance.AddCubePoints(4250 - PlayerDataControl.Instance.CubePoints);
    }
}
