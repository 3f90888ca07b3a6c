/*
 * Accepts calls about the user name and the leaderboard, without effect.
 */
namespace Morvaine.Game;

public sealed class PanelBestDistance : Sole<PanelBestDistance>
{
    public void SetTextUserNameOnChangeButton()
    {
    }

    public void LoadLeaderboardData()
    {
    }
}
