/*
 * Fills the labels of the statistics screen from the player's data, once, when the component
 * starts. SetPanelStats hides the banner, writes the totals and the table of reached distances,
 * and then names this screen as the current menu. Nothing refreshes the numbers afterwards unless
 * SetPanelStats is called again. Close leaves through MenuExit.
 */
using System.Globalization;

namespace Morvaine.Game;

/// <summary>The statistics screen.</summary>
public sealed class PanelStats : Component
{
    public required Label TextTotalAttempts { get; init; }

    public required Label TextTotalDistance { get; init; }

    public required Label TextBestDistance { get; init; }

    public required Label TextTotalDeath { get; init; }

    public required Label TextDeathThing { get; init; }

    public required Label TextDeathStake { get; init; }

    public required Label TextDeathDarkMud { get; init; }

    public required Label TextDeathRobotThorn { get; init; }

    public required Label TextDeathBoxThrow { get; init; }

    public required Label TextDeathCoulumn { get; init; }

    public required IReadOnlyList<Label> TextSuccessDistances { get; init; }

    public required IReadOnlyList<Label> TextSuccessCounts { get; init; }

    private static PlayerDataControl Player => PlayerDataControl.Instance;

    public void SetPanelStats()
    {
        MyAdManager.HideBanner();
        SetStats();
        SetDistanceSuccess();
        BackButtonController.Instance.CurrentMenu = Menus.STATS;
    }

    public void Close() => MenuExit.ToStartMenu();

    protected override void OnStarted() => SetPanelStats();

    /// <summary>
    /// The invariant culture keeps the number's form the same whatever the device's language.
    /// </summary>
    private static void Write(Label label, int value) => label.Text = value.ToString(CultureInfo.InvariantCulture);

    private void SetStats()
    {
        Write(TextTotalAttempts, Player.RunCount);
        Write(TextTotalDistance, Player.TotalDistance);
        Write(TextBestDistance, (int)Player.GetCurrentSeasonBestDistance());
        // The total is asked of the player's data and not summed from the six causes below, so a
        // new cause needs its own label and line here.
        Write(TextTotalDeath, Player.GetTotalDeath());
        Write(TextDeathThing, Player.DeathCountThing);
        Write(TextDeathStake, Player.DeathCountStake);
        Write(TextDeathDarkMud, Player.DeathCountDarkMud);
        Write(TextDeathRobotThorn, Player.DeathCountRobotThorn);
        Write(TextDeathBoxThrow, Player.DeathCountBoxThrow);
        Write(TextDeathCoulumn, Player.DeathCountDeathCoulumn);
    }

    private void SetDistanceSuccess()
    {
        // One index ties together a distance, its label and its count. The table of distances sets
        // the length, so both label lists need at least that many entries.
        for (var i = 0; i < GameConstants.SUCCESS_DISTANCES.Length; i++)
        {
            TextSuccessDistances[i].Text = GameConstants.SUCCESS_DISTANCES[i] + "m";
            Write(TextSuccessCounts[i], Player.GetDistanceSuccessCount(i));
        }
    }
}
