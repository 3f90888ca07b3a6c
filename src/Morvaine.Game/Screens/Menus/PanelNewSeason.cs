/*
 * Saves the current season as soon as it starts, and only then loads the MORVAINE scene.
 */
namespace Morvaine.Game;

public sealed class PanelNewSeason : Component
{
    protected override void OnStarted()
    {
        PlayerDataControl.Instance.SetSavedSeason(LeaderboardConstants.CURRENT_SEASON);
        SceneManagerExtensions.LoadScene(Scenes.MORVAINE);
    }
}
