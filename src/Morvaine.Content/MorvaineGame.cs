/*
 * Turns a build index into the root nodes of its scene by calling that scene's builder, and does
 * the set-up the scenes rely on. An index without a case of its own gives the main scene.
 */
using DevezEdariz.HalvoLibs.Utilities;

namespace Morvaine.Content;

/// <summary>The game as the engine sees it: its scenes by build index, and what must be there from the start.</summary>
public sealed class MorvaineGame : IGame
{
    public void SetUp()
    {
        LayerTable.Apply();
        Sound.Preload(Sounds.All);
        Ui.Used += _ => Kit.PlayClick();
    }

    /// <summary>
    /// With no roots yet, this is the first scene, so the managers go in ahead of its nodes; later
    /// calls leave them out, since they outlive the scene.
    /// </summary>
    public Node[] BuildScene(int index) =>
        Scene.Roots.Count == 0 ? [.. Managers.Build(), .. Build((Scenes)index)] : Build((Scenes)index);

    public void AfterFirstScene() => ThreadDispatcher.Create();

    private static Node[] Build(Scenes scene) => scene switch
    {
        Scenes.SPLASH => SplashScreen.Build(),
        Scenes.FIRST_SETTINGS => [FirstSettingsScreen.Build()],
        Scenes.STATISTICS => MenuScene.Build(StatisticsScreen.Build().SeeThrough()),

        Scenes.NEW_SEASON => NewSeasonScreen.Build(),
        Scenes.BOOSTERS => BoosterScreen.Build(),
        Scenes.SHOP => ShopScreen.Build(),
        Scenes.BEST_DISTANCES => LeaderboardScreen.Build(),
        Scenes.RACE => RaceScene.Build(),
        _ => MainScene.Build(),
    };
}
