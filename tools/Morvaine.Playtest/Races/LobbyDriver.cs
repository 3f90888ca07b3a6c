using Morvaine.Online;
using Multiplayer;
using SimpleSaveLoad;

namespace Morvaine.Playtest;

/// <summary>Takes a game into a room as a player would, by clicks and keys on the real screens.</summary>
public static class LobbyDriver
{
    /// <summary>From the main scene to the lobby, connected.</summary>
    public static void EnterLobby(this PlayedGame game)
    {
        game.ReachStartMenu();
        game.Host.Click("PanelStartMenu/RACE");
        game.AwaitLobby();
    }

    public static void AwaitLobby(this PlayedGame game) =>
        game.Host.StepUntilAnswered(() => Rooms.IsInLobby && game.CanClick("PanelLobby/CREATE RACE"));

    /// <summary>From the lobby into a new room.</summary>
    public static void CreateRoom(this PlayedGame game, RaceCreateData settings)
    {
        game.FillForm(settings);
        game.Host.Click("PanelCreateRace/CREATE");
        game.AwaitRoom();
    }

    /// <summary>Opens the form from the lobby, and stops short of creating.</summary>
    public static void FillForm(this PlayedGame game, RaceCreateData settings)
    {
        var host = game.Host;
        host.Click("PanelLobby/CREATE RACE");
        host.Click("Race Name");
        host.Press(Key.A, KeyModifiers.Shortcut);
        host.Press(Key.Backspace);
        host.Type(settings.name);
        Choose(host, "Price", settings.priceIndex);
        Choose(host, "Distance", settings.distanceIndex);
        Choose(host, "Players", settings.playersIndex);
        foreach (var kind in Enum.GetValues<ObstacleTypes>())
            Switch(host, $"{kind}", settings.obstacles[(int)kind]);
        Switch(host, "Sync", settings.isSyncObstacle);
        if (settings.password == "")
            return;
        host.Click("PanelCreateRace/Password");
        game.AnswerPopup(settings.password);
    }

    /// <summary>From the lobby into the room of that name, once it is listed.</summary>
    public static void JoinRoom(this PlayedGame game, string name, string? password = null)
    {
        game.SelectRoom(name);
        game.Host.Click("PanelLobby/JOIN");
        if (password is not null)
            game.AnswerPopup(password);
        game.AwaitRoom();
    }

    public static void SelectRoom(this PlayedGame game, string name)
    {
        RoomItem? row = null;
        game.Host.StepUntilAnswered(() => (row = Scene.All<RoomItem>().Find(item => item.RCD.name == name)) is not null);
        game.Host.Click(row!.Node);
    }

    /// <summary>Replaces what the text popup holds, and confirms.</summary>
    public static void AnswerPopup(this PlayedGame game, string text)
    {
        game.Host.Click("PopupInputText/Entry");
        game.Host.Press(Key.A, KeyModifiers.Shortcut);
        game.Host.Type(text);
        game.Host.Press(Key.Enter);
    }

    public static bool CanClick(this PlayedGame game, string path) =>
        game.Host.Showing(path).Intersect(game.Host.Clickable()).Any();

    /// <summary>Plays until a label shows a text that contains <paramref name="text"/>.</summary>
    public static void AwaitText(this PlayedGame game, string text) =>
        game.Host.StepUntilAnswered(() => game.Host.ShowingTexts().Exists(shown => shown.Contains(text)), 30);

    private static void AwaitRoom(this PlayedGame game) =>
        game.Host.StepUntilAnswered(() => BackButtonController.Instance.CurrentMenu == Menus.RACE_ROOM);

    private static void Choose(HeadlessHost host, string name, int index)
    {
        var dropDown = host.Showing("PanelCreateRace/" + name).Single().Get<DropDown>();
        if (dropDown.Value == index)
            return;
        host.Click(dropDown.Node);
        host.Click(dropDown.OpenRows[index].Node);
    }

    private static void Switch(HeadlessHost host, string name, bool isOn)
    {
        if (host.Showing("PanelCreateRace/" + name).Single() is var node && node.Get<Toggle>().IsOn != isOn)
            host.Click(node);
    }
}
