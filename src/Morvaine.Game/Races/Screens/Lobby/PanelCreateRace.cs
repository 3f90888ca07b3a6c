/*
 * Fills the form for a new room from the saved choices, then checks it and asks NetworkManager for
 * the room. SetPanelValues loads raceCreateDataSaved first, because the methods it calls next read
 * from it; CreateRace writes the controls back into it and saves it. The drop-downs hold indexes
 * into the price, distance and player tables, not the amounts themselves. The password and the
 * sync setting live in fields of their own, set through SetRoomPassword and SetSyncObstacle.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace Multiplayer;

/// <summary>The form for a new room. It remembers the last choice, but for the name and the password.</summary>
public sealed class PanelCreateRace : Sole<PanelCreateRace>
{
    private const char Mask = '•';

    private readonly ImmutableArray<int> racePrices = MPConstants.RACE_PRICES;
    private readonly ImmutableArray<int> raceDistances = MPConstants.RACE_DISTANCES;
    private readonly ImmutableArray<int> players = MPConstants.PLAYERS;

    private RaceCreateData raceCreateDataSaved;
    private bool isSyncObstacle;
    /// <summary>
    /// SaveCurrentRaceCreateData does not copy this into the saved choices; it joins them only in
    /// the request for the room.
    /// </summary>
    private string? roomPassword;

    public required Animator Background { get; init; }

    /// <summary>Its node has the animator for the trigger "Warning".</summary>
    public required TextField inputRaceName { get; init; }

    public required Label TextCubePoints { get; init; }

    public required TextChanger TextPassword { get; init; }

    public required DropDown DropdownPrices { get; init; }

    public required DropDown DropdownDistances { get; init; }

    public required DropDown DropdownPlayers { get; init; }

    /// <summary>By <see cref="ObstacleTypes"/>.</summary>
    public required IReadOnlyList<Toggle> toggleObstacles { get; init; }

    public required Toggle toggleSycnObstacle { get; init; }

    private string RaceName => inputRaceName.Text.Trim();

    public void ShowPanelCreateRace(bool isShow)
    {
        Background.SetFlag("IsShow", isShow);
        if (isShow)
            SetPanelValues(true);
    }

    public void SetPanelValues(bool isShowPopups)
    {
        raceCreateDataSaved = MultiplayerDataControl.Instance.SavedRaceCreateData;
        SetTotalCubePoints();
        SetDropdownPrices(isShowPopups);
        SetDropdownDistances();
        SetDropdownPlayers();
        SetObstacles();
    }

    public void SetTotalCubePoints() => TextCubePoints.Text = $"{PlayerDataControl.Instance.CubePoints}";

    /// <summary>Comes back to the saved price only if the player has more than that. It raises no popup either way.</summary>
    public void SetDropdownPrices(bool isShowPopups)
    {
        DropdownPrices.SetOptions(racePrices.Select(RaceTexts.Price));
        // Keeps a saved index inside the price table, since the next line would throw on one
        // outside it. With five prices, 7 becomes 4 and -1 becomes 0.
        var saved = Math.Clamp(raceCreateDataSaved.priceIndex, 0, racePrices.Length - 1);
        if (racePrices[saved] < PlayerDataControl.Instance.CubePoints)
            DropdownPrices.Value = saved;
    }

    public void SetDropdownDistances()
    {
        DropdownDistances.SetOptions(raceDistances.Select(RaceTexts.Distance));
        DropdownDistances.Value = raceCreateDataSaved.distanceIndex;
    }

    public void SetDropdownPlayers()
    {
        DropdownPlayers.SetOptions(players.Select(count => $"{count}"));
        DropdownPlayers.Value = raceCreateDataSaved.playersIndex;
    }

    public void SetObstacles()
    {
        // The saved obstacles need an entry for each toggle, in the same order, which is how
        // SaveCurrentRaceCreateData writes them.
        foreach (var (index, toggle) in toggleObstacles.Index())
            toggle.IsOn = raceCreateDataSaved.obstacles[index];
        // Sets the field along with the toggle, so saving does not depend on the toggle reporting
        // this change.
        isSyncObstacle = toggleSycnObstacle.IsOn = raceCreateDataSaved.isSyncObstacle;
    }

    public void ShowRoomPasswordPopup() => PopupRequests.Ask(new PopupInputTextsData
    {
        INPUT_TYPE = PopupInputTypes.SET_PASSWORD,
        TEXT_HEADER = PopupTexts.SET_ROOM_PASSWORD,
        TEXT_PLACEHOLDER = PopupTexts.SET_PASSWORD,
        TEXT_BUTTON = PopupTexts.SET,
    });

    public void SetRoomPassword(string password)
    {
        roomPassword = password;
        // Counts text elements rather than chars, so a letter followed by a combining accent shows
        // one mark, not two.
        TextPassword.SetText(new string(Mask, new StringInfo(password).LengthInTextElements));
    }

    public void SetSyncObstacle(bool isSync) => isSyncObstacle = isSync;

    public void CreateRace()
    {
        // Saving comes first, so the choices are kept even when a check below fails or there is no
        // connection. The points are checked before the name, and a failure there skips the name's
        // warning.
        SaveCurrentRaceCreateData();
        if (!IsCubePointsEnough() || IsRaceNameIsEmpty())
            return;

        // Without a connection no room is asked for, and the popup that is up waits for the connection.
        if (!NetworkManager.Instance.CreateRoom(raceCreateDataSaved with { name = RaceName, password = roomPassword ?? "" }))
            return;
        PopupRequests.Waiting(PopupMessages.CREATE_RACE, PopupTexts.RACE_CREATING);
        FirebaseEvents.Instance.CreateRace();
    }

    public void GetMoreCubePoints() =>
        PopupRequests.MoreCubePoints(PopupTexts.GET_MORE_CUBE_POINTS, PopupActiveMenus.RACE_CREATE);

    public void ClosePanel()
    {
        // Goes through PanelLobby, which shows itself again and calls ShowPanelCreateRace(false)
        // here. It sets the current menu only when the form opens, so the next line sets it for
        // the way back.
        PanelLobby.Instance.ShowPanelCreateRace(false);
        BackButtonController.Instance.CurrentMenu = Menus.RACE_LOBBY;
    }

    public void RaceCreateResult(bool isRaceCreated)
    {
        // After a failure the form stays open with its entries, ready for another try.
        if (isRaceCreated)
            ShowPanelCreateRace(false);
    }

    private void SaveCurrentRaceCreateData()
    {
        // Fields not named here keep the values they were loaded with.
        raceCreateDataSaved = raceCreateDataSaved with
        {
            priceIndex = DropdownPrices.Value,
            distanceIndex = DropdownDistances.Value,
            playersIndex = DropdownPlayers.Value,
            obstacles = [.. toggleObstacles.Select(toggle => toggle.IsOn)],
            isSyncObstacle = isSyncObstacle,
        };
        MultiplayerDataControl.Instance.SaveCurrentRaceCreateData(raceCreateDataSaved);
    }

    private bool IsCubePointsEnough()
    {
        // Reads the price now chosen in the drop-down. Having exactly the price is enough: 100
        // points pay for a price of 100.
        if (PlayerDataControl.Instance.CubePoints >= racePrices[DropdownPrices.Value])
            return true;
        PopupRequests.MoreCubePoints(PopupTexts.NOT_ENOUGH_CUBE_POINTS, PopupActiveMenus.RACE_CREATE);
        return false;
    }

    private bool IsRaceNameIsEmpty()
    {
        // RaceName is trimmed, so a name of spaces alone counts as empty. True means the name is
        // missing and the player has been warned.
        if (RaceName != "")
            return false;
        inputRaceName.Node.Get<Animator>().Fire("Warning");
        inputRaceName.Focus();
        return true;
    }
}
