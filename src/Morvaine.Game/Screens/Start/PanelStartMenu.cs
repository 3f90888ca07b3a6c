/*
 * Fills the home screen from the player's data and the leaderboard, and opens the other screens.
 * ShowPanelStartMenu is the way in: showing the menu sets the animator flag, rewrites buttons and
 * numbers, then starts two routines that wait for the leaderboard's top list and the user's own
 * data. Settings and the gift box are panels that take the menu's place, so their methods hide it
 * and, on closing, show and refresh it again. The other doors load a scene or open a link.
 */
using System.Globalization;

namespace Morvaine.Game;

/// <summary>The home screen: the player's standing, the modes, and the doors to every other screen.</summary>
public sealed class PanelStartMenu : Sole<PanelStartMenu>
{
    public required Button10XChallenge button10XChallenge { get; init; }

    public required ButtonTrelkBird buttonTrelkBird { get; init; }

    public required ButtonGiftBox buttonGiftBox { get; init; }

    public required Label TextBestDistance { get; init; }

    public required Label TextCubePoints { get; init; }

    public required Label TextTotalBoosters { get; init; }

    public required Image imageRank { get; init; }

    public required IReadOnlyList<Icon> spriteRankIcons { get; init; }

    public required IReadOnlyList<Label> textTop3Names { get; init; }

    public required IReadOnlyList<Label> textTop3Scores { get; init; }

    public required Label TextBestDistanceUserRank { get; init; }

    public required Label TextUserYou { get; init; }

    private static PlayerDataControl Player => PlayerDataControl.Instance;

    private static LeaderboardDataControl Leaderboard => LeaderboardDataControl.Instance;

    /// <summary>
    /// The cast drops the fraction, so 1234.9 reads as 1234. The rank icon is worked out from this
    /// same whole number, so it agrees with the labels.
    /// </summary>
    private static int BestMetres => (int)Player.GetCurrentSeasonBestDistance();

    public void ShowPanelStartMenu(bool isShow)
    {
        Node.Get<Animator>().SetFlag("IsShow", isShow);
        // Hiding only clears the flag. The texts keep their values, and the waiting routines are
        // not stopped here.
        if (!isShow)
            return;
        SetButtons();
        SetBoostersTexts();
        SetRankIcon();
        SetBestDistanceText(BestMetres.ToString(CultureInfo.InvariantCulture));
        // Ends the waits of an earlier showing, so that they do not pile up. It has to come before
        // the two Run calls, or it would stop the new ones too.
        StopRoutines();
        Run(CheckTopListLoad());
        Run(UserDataListLoad());
    }

    public void SetButtons()
    {
        button10XChallenge.SetButton10XChallengeEnable();
        buttonTrelkBird.SetButtonTrelkBirdEnable();
        buttonGiftBox.SetButtonGiftBox();
    }

    public void SetBoostersTexts()
    {
        TextCubePoints.Text = Player.CubePoints.ToString(CultureInfo.InvariantCulture);
        TextTotalBoosters.Text = Player.GetTotalBoosters().ToString(CultureInfo.InvariantCulture);
    }

    public void SetBestDistanceText(string text) => TextBestDistance.Text = text;

    /// <summary>
    /// The flag is about the settings, and the menu gets its opposite: false closes the settings
    /// and refreshes the menu.
    /// </summary>
    public void ShowPanelSettings(bool isShow)
    {
        PanelSettings.Instance.ShowPanelSettings(isShow);
        BackButtonController.Instance.CurrentMenu = isShow ? Menus.SETTINGS : Menus.START;

        // Last, since showing the menu may bring up a spotlight, which names itself the current menu.
        ShowPanelStartMenu(!isShow);
    }

    public void ShowPanelGiftBox(bool isShow)
    {
        // Set on closing as well as on opening, and before the menu is refreshed, so SetButtons
        // runs with it already set.
        DefaultDataControl.Instance.SetButtonGiftBoxShowed(true);
        ShowPanelStartMenu(!isShow);
        PanelGiftBox.Instance.ShowPanelGiftBox(isShow);
    }

    public void ShowPanelBestDistance() => SceneManagerExtensions.LoadScene(Scenes.BEST_DISTANCES);

    public void ShowPanelBoosterMenu() => SceneManagerExtensions.LoadScene(Scenes.BOOSTERS);

    public void ShowPanelStats() => SceneManagerExtensions.LoadScene(Scenes.STATISTICS);

    public void ShowShopScreen()
    {
        BackButtonController.Instance.CurrentMenu = Menus.SHOP_SCREEN;
        SceneManagerExtensions.LoadScene(Scenes.SHOP);
    }

    public void ShowRaceScreen()
    {
        // While the internet request panel is up the tap is dropped: no event is reported and the
        // current menu stays.
        if (Scene.Get<GameControl>().IsInternetRequestPanelShow())
            return;
        FirebaseEvents.Instance.ButtonRace();
        BackButtonController.Instance.CurrentMenu = Menus.RACE_LOBBY;
        SceneManagerExtensions.LoadScene(Scenes.RACE);
    }

    public void OpenDiscord() => Links.Open(Settings.Get<LinkSettings>().Discord);

    private void SetRankIcon()
    {
        // The rank is stored in the player's data first and read back as the index, so
        // spriteRankIcons needs an entry for each rank that can come out.
        Player.SetRankIconIndex(RankingConstants.RankOf(BestMetres));
        imageRank.Icon = spriteRankIcons[Player.RankIconIndex];
    }

    private IEnumerator<Wait> CheckTopListLoad()
    {
        // Looks once a frame until the list is there or the device turns out to be unsupported. In
        // the second case the labels are left as they are.
        while (!Leaderboard.IsTopListLoaded && !Leaderboard.IsDeviceNotSupported)
            yield return Wait.Frame;
        if (!Leaderboard.IsDeviceNotSupported)
            SetBestScoreAreaTop3();
    }

    private IEnumerator<Wait> UserDataListLoad()
    {
        while (!Leaderboard.IsUserDataLoaded && !Leaderboard.IsDeviceNotSupported)
            yield return Wait.Frame;
        if (!Leaderboard.IsDeviceNotSupported)
            SetBestScoreAreaUserRank();
    }

    private void SetBestScoreAreaTop3()
    {
        var (names, distances) = (Leaderboard.TopListNames, Leaderboard.GetTopListDistanceForGame());
        // Two names and three labels fill two rows, and the third keeps its text. Scores and
        // distances are not part of the bound, so they need at least as many entries.
        for (var i = 0; i < Math.Min(names.Count, textTop3Names.Count); i++)
        {
            // Shortening comes first, so that it cannot cut off the closing direction mark that
            // Isolate adds.
            textTop3Names[i].Text = $"{i + 1}) {PlayerNames.Isolate(PlayerNames.Shorten(names[i]))}";
            textTop3Scores[i].Text = distances[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    private void SetBestScoreAreaUserRank()
    {
        // The distance is the player's own local one, while the rank and name below come from the
        // leaderboard.
        TextBestDistanceUserRank.Text = BestMetres.ToString(CultureInfo.InvariantCulture);
        TextUserYou.Text = $"{Leaderboard.UserRank}- {PlayerNames.Isolate(Leaderboard.Username)}";
    }
}
