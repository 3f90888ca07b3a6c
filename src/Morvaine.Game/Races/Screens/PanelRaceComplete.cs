/*
 * Closes a race on screen. SetPrices has to store the price and the player count before
 * RaceResult, which pays the local player if its cube won, fills the rows and opens the vote.
 * PlayAgain sends a vote over the network, and Restart counts the votes that arrive and reloads
 * the race scene when they equal the number of players. Votes count only while isRaceComplete is
 * set and isVoteClosed is not.
 */
namespace Multiplayer;

/// <summary>Shows the result, pays the winner and holds the vote to play again. Its node stays active to hear votes.</summary>
public sealed class PanelRaceComplete : Sole<PanelRaceComplete>
{
    /// <summary>Above the ids of the track's objects.</summary>
    public const int ViewId = 900;

    private NetworkedObject view = null!;
    private RaceResult raceResult = new();
    /// <summary>
    /// Remembers a departure during the race, so that RaceResult can close the vote as soon as it
    /// opens.
    /// </summary>
    private bool isAnyPlayerLeft;
    private bool isRaceComplete;
    /// <summary>
    /// Once set it stays set, so a closed vote cannot open again on this instance.
    /// </summary>
    private bool isVoteClosed;
    private bool isWin;
    /// <summary>
    /// Stays 0 for a loser, whose reward label is written from it all the same.
    /// </summary>
    private int rewardCubePoints;
    private int viewIDMine;
    private int totalPrice;
    private int racePrice;
    private int totalPlayers;
    private int totalPlayAgainRequest;

    public required Label TextResult { get; init; }

    public required Label TextReward { get; init; }

    public required Label TextTotalPoints { get; init; }

    public required Label TextMessage { get; init; }

    public required IReadOnlyList<RankRow> Ranks { get; init; }

    public required ButtonActivator ButtonPlayAgain { get; init; }

    public required Node WinnerEffect { get; init; }

    public required DarkBloom DarkBloom { get; init; }

    /// <summary>Lifts the shade, and marks the player's own place by its lettering rather than its ground.</summary>
    public required bool isNewScreen { get; init; }

    public required Colour colorMine { get; init; }

    public required Colour colorRestartBackground { get; init; }

    public required Colour colorRestartIcon { get; init; }

    public required Colour colorRestartBackgroundDefault { get; init; }

    public required Colour colorRestartIconDefault { get; init; }

    /// <summary>
    /// Four players at a price of 50 give a total of 200, from which the reward is later worked
    /// out.
    /// </summary>
    public void SetPrices(int racePrice, int maxPlayers) =>
        (this.racePrice, totalPlayers, totalPrice) = (racePrice, maxPlayers, racePrice * maxPlayers);

    public void RaceResult(RaceResult raceResult, int viewIDMine)
    {
        // With this menu set, PanelRaceHUD keeps its buttons hidden even when asked to show them,
        // although Dismiss clears the paused flag just below.
        BackButtonController.Instance.CurrentMenu = Menus.RACE_COMPLETE;
        PanelRacePause.Instance.Dismiss();
        MyAdManager.HideBanner();
        if (isNewScreen)
            DarkBloom.SetLifted(true);

        (this.raceResult, this.viewIDMine, totalPlayAgainRequest, isRaceComplete) = (raceResult, viewIDMine, 0, true);
        isWin = viewIDMine == raceResult.WINNER_VIEW_ID;
        // Paid before SetValues, which writes the reward and the new total to the labels.
        if (isWin)
            PayWinner();
        SetValues();
        Node.Get<Animator>().SetFlag("IsShow", true);

        if (isAnyPlayerLeft)
            DisablePlayAgain(true);

        // A room plays again once.
        if (PlayerDataControl.Instance.TotalPlayAgain == 1)
            DisablePlayAgain(false);
    }

    public void PlayerLeft()
    {
        isAnyPlayerLeft = true;
        if (isRaceComplete)
            DisablePlayAgain(true);
    }

    public void DisablePlayAgain(bool isShowPlayerLeftText)
    {
        // Votes still on their way are ignored by Restart from here on.
        isVoteClosed = true;
        ButtonPlayAgain.SetButton(false, true);
        Say(isShowPlayerLeftText ? "Player(s) Left.." : "");
        foreach (var rank in Ranks)
            MarkVote(rank, hasVoted: false);
    }

    public void PlayAgain()
    {
        // No vote is sent and the button is left as it is, so the player can try again.
        if (PlayerDataControl.Instance.CubePoints < racePrice)
        {
            Say("Not Enough Cube Points!");
            return;
        }

        // Disabled before sending, so that one player does not press twice.
        ButtonPlayAgain.SetButton(false, true);
        view.Send(RaceCalls.Restart, viewIDMine);
    }

    public void BackToLobby()
    {
        WinnerEffect.Active = TextResult.Node.Active = TextReward.Node.Active = false;
        Rooms.LeaveRoom();
        MultiplayerDataControl.Instance.IsShowAdsForBackToLobby = true;
        SceneManagerExtensions.LoadScene(Scenes.RACE);
    }

    protected override void OnBecameInstance()
    {
        view = Node.Get<NetworkedObject>();
        view.On(RaceCalls.Restart, (_, viewID) => Restart(viewID));
    }

    // The catalogue lets one vote of each player through, and only with that player's own cube.
    private void Restart(int viewID)
    {
        if (!isRaceComplete || isVoteClosed)
            return;
        // IndexOf gives -1 for an id that has no place. Such a vote lights no icon but is still
        // counted below.
        if (Array.IndexOf(raceResult.VIEW_IDs, viewID) is >= 0 and var place)
            MarkVote(Ranks[place], hasVoted: true);
        Say("Waiting other players for restart..");
        // The count is raised first and then compared: with 3 players, votes one and two return
        // here and the third reloads the scene.
        if (++totalPlayAgainRequest != totalPlayers)
            return;
        MultiplayerDataControl.Instance.IsPlayAgain = true;
        SceneManagerExtensions.LoadScene(Scenes.RACE);
    }

    private void PayWinner()
    {
        WinnerEffect.Active = true;
        MultiplayerDataControl.Instance.AddWinGame();
        FirebaseEvents.Instance.SetAdjustWinRace();
        // Whole-number division rounds the cut down: with a total of 200 and a divisor of 10, the
        // winner would get 200 - 20 = 180.
        rewardCubePoints = totalPrice - (totalPrice / MPConstants.TOTAL_RACE_REWARD_CUBE_POINT_DISCOUNT);
        PlayerDataControl.Instance.AddCubePoints(rewardCubePoints);
    }

    private void SetValues()
    {
        TextResult.Text = RaceTexts.Translate(isWin ? DynamicTextKeys.YOU_WIN : DynamicTextKeys.YOU_LOSE);
        TextReward.Text = PriceText.Of(rewardCubePoints);
        TextTotalPoints.Text = $"{PlayerDataControl.Instance.CubePoints}";
        foreach (var (place, rank) in Ranks.Index())
        {
            // Places without a cube are hidden, so a race with fewer players than rows shows no
            // empty ones. The result needs an entry for each row.
            rank.Background.Node.Active = raceResult.VIEW_IDs[place] != Multiplayer.RaceResult.NoCube;
            rank.Name.Text = PlayerNames.Shorten(raceResult.RANK_NAMES[place]);
            MarkVote(rank, hasVoted: false);

            // By cube rather than by name, which two players may share.
            if (raceResult.VIEW_IDs[place] != viewIDMine)
                continue;
            if (isNewScreen)
                rank.Underline.Colour = rank.Number.Colour = rank.Name.Colour = colorMine;
            else
                rank.Background.Colour = colorMine;
        }
    }

    /// <summary>
    /// Passing false also serves as the reset, both for a fresh result and for a closed vote.
    /// </summary>
    private void MarkVote(RankRow rank, bool hasVoted)
    {
        rank.VoteBackground.Colour = hasVoted ? colorRestartBackground : colorRestartBackgroundDefault;
        rank.VoteIcon.Colour = hasVoted ? colorRestartIcon : colorRestartIconDefault;
    }

    private void Say(string message) => TextMessage.Text = message;
}
