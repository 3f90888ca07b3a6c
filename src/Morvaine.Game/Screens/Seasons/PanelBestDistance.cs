/*
 * Runs the leaderboard screen. LoadLeaderboardData starts two separate waits, one for the top list
 * and one for the player's own data, and each fills in its part once LeaderboardDataControl has
 * loaded it. From then on OnUpdate compares what is shown with what the board holds and redraws
 * the part that differs. Both parts end in MarkOwnRow, so the player's row is lit whichever comes
 * first. On a device that is not supported, a notice is shown instead.
 */
namespace Morvaine.Game;

/// <summary>The season's top twenty, and the player's own place.</summary>
public sealed class PanelBestDistance : Sole<PanelBestDistance>
{
    // The second column is the mirror of the first, with its numbers on the outside.
    private const int RowsInColumn = 10;

    /// <summary>
    /// The list object last shown. OnUpdate compares it by reference, so it notices a list that was
    /// replaced but not one changed in place. Null until the first SetTop20, which is left to the
    /// wait.
    /// </summary>
    private List<string>? shownNames;
    /// <summary>
    /// The rank and distance last shown, compared by value. Null until the player's data has
    /// loaded, and until then no row is lit.
    /// </summary>
    private (int Rank, int Distance)? shownPlace;

    public required Node deviceNotSupportedPanel { get; init; }

    public required Node LoadingNotice { get; init; }

    public required Node EmptyNotice { get; init; }

    /// <summary>Shown once there is something in it.</summary>
    public required Node TopList { get; init; }

    public required PanelWinners panelWinners { get; init; }

    public required TextChanger TextHeader { get; init; }

    public required Label textYourUsername { get; init; }

    public required Label textYourScore { get; init; }

    public required Label textUserNameOnChangeButton { get; init; }

    public required IReadOnlyList<Label> textTop20Name { get; init; }

    public required IReadOnlyList<Label> textTop20Score { get; init; }

    /// <summary>One behind each row, to light the player's own.</summary>
    public required IReadOnlyList<Node> OwnRowMarks { get; init; }

    private static string METER_SYMBOL => LanguageControl.Instance.METER_SYMBOL;

    private static string DOT_COMMA_SYMBOL => LanguageControl.Instance.DOT_COMMA_SYMBOL;

    private static LeaderboardDataControl Board => LeaderboardDataControl.Instance;

    public void SetPanelBestDistance()
    {
        MyAdManager.HideBanner();
        BackButtonController.Instance.CurrentMenu = Menus.BEST_DISTANCES;
        SetHeader();
        LoadLeaderboardData();
    }

    public void SetHeader() => TextHeader.SetTextFormat(PlayerDataControl.Instance.GetSeasonName());

    /// <summary>
    /// Also called by PopupInputText after a change of name, while the screen is already open.
    /// </summary>
    public void LoadLeaderboardData()
    {
        // The name is known, and may be changed, with no server.
        SetTextUserNameOnChangeButton();
        // Ends the waits of an earlier call, so that there is one of each at a time.
        StopRoutines();
        Run(CheckTopListLoad());
        Run(UserDataListLoad());
    }

    public void SetTop20()
    {
        var (names, distances) = (shownNames = Board.TopListNames, Board.TopListDistances);
        // A row needs both a name and a distance, so the shorter list decides: 20 names with 18
        // distances leave the last two rows blank.
        var count = Math.Min(names.Count, distances.Count);
        for (var i = 0; i < textTop20Name.Count; i++)
        {
            textTop20Name[i].Text = i < count ? Numbered(PlayerNames.Isolate(PlayerNames.Shorten(names[i])), i + 1) : "";
            textTop20Score[i].Text = i < count ? DistanceText(distances[i]) : "";
        }

        (LoadingNotice.Active, EmptyNotice.Active, TopList.Active) = (false, count == 0, count > 0);
        // A new list can move the player's row even when the rank has stayed the same.
        MarkOwnRow();
    }

    public void SetUserRankAndDistance()
    {
        textYourUsername.Text = $"{Board.UserRank}- {PlayerNames.Isolate(Board.Username)}";
        textYourScore.Text = DistanceText(Board.UserDistance);
        // Must be noted before MarkOwnRow, which compares the rows with it.
        shownPlace = (Board.UserRank, Board.UserDistance);
        MarkOwnRow();
    }

    public void SetTextUserNameOnChangeButton() => textUserNameOnChangeButton.Text = Board.Username;

    public void ChangeUserName() => PopupRequests.AskName(Board.Username);

    public void ShowPanelWinners(bool isShow)
    {
        panelWinners.Node.Get<Animator>().SetFlag("IsShow", isShow);
        panelWinners.SetNameAndScores();
    }

    public void Close() => MenuExit.ToStartMenu();

    protected override void OnStarted() => SetPanelBestDistance();

    // A new name, or a run's score, may bring a fresh list while the screen is open.
    protected override void OnUpdate()
    {
        if (shownNames is not null && shownNames != Board.TopListNames)
            SetTop20();
        if (shownPlace is { } place && place != (Board.UserRank, Board.UserDistance))
            SetUserRankAndDistance();
    }

    /// <summary>
    /// Rank 3 gives "3- name" and rank 13 gives "name -13".
    /// </summary>
    private static string Numbered(string name, int rank) => rank <= RowsInColumn ? $"{rank}- {name}" : $"{name} -{rank}";

    /// <summary>
    /// Distances come as whole tenths of a metre: 1234 gives 123, the decimal sign, 4 and the metre
    /// sign. The absolute value keeps a second minus out of the decimals, as -15 divides into -1
    /// and -5.
    /// </summary>
    private static string DistanceText(int tenths) => $"{tenths / 10}{DOT_COMMA_SYMBOL}{Math.Abs(tenths % 10)}{METER_SYMBOL}";

    // The list may be older than the player's rank, and then has somebody else in that row.
    private void MarkOwnRow()
    {
        // Both the rank and the distance must match. Rank 3 with 1234 lights the mark at index 2
        // only if the list has 1234 there; marks beyond the end of the list go out.
        foreach (var (index, mark) in OwnRowMarks.Index())
            mark.Active = index < Board.TopListDistances.Count && shownPlace == (index + 1, Board.TopListDistances[index]);
    }

    private IEnumerator<Wait> CheckTopListLoad() => WhenLoaded(static () => Board.IsTopListLoaded, SetTop20);

    private IEnumerator<Wait> UserDataListLoad() => WhenLoaded(static () => Board.IsUserDataLoaded, () =>
    {
        SetUserRankAndDistance();
        SetTextUserNameOnChangeButton();
    });

    /// <summary>
    /// Looks once a frame until the data is there or the device turns out not to be supported. The
    /// second ends the wait too, as the data might otherwise be awaited for ever.
    /// </summary>
    private IEnumerator<Wait> WhenLoaded(Func<bool> isLoaded, Action show)
    {
        while (!isLoaded() && !Board.IsDeviceNotSupported)
            yield return Wait.Frame;
        // Checked first, so the notice wins even if the data has loaded.
        if (Board.IsDeviceNotSupported)
            (LoadingNotice.Active, deviceNotSupportedPanel.Active) = (false, true);
        else
            show();
    }
}
