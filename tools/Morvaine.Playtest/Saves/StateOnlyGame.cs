using Morvaine.Content;

namespace Morvaine.Playtest;

/// <summary>The player's state and nothing else. The main scene has the daily tracker; every other scene is empty.</summary>
public sealed class StateOnlyGame : IGame
{
    /// <summary>A game whose records have been loaded.</summary>
    public static HeadlessHost Start(HeadlessOptions? options = null)
    {
        var host = new HeadlessHost(new StateOnlyGame(), options);
        host.Step();
        return host;
    }

    public void SetUp()
    {
    }

    public Node[] BuildScene(int index) =>
        Scene.Roots.Count == 0 ? PlayerState.Managers() : (Scenes)index == Scenes.MORVAINE ? [PlayerState.DailyTracker()] : [];

    public void AfterFirstScene()
    {
    }
}
