using DevezEdariz.HalvoLibs.Utilities;

namespace Morvaine.Content;

/// <summary>The game as the engine sees it: its scenes by build index, and what must be there from the start.</summary>
public sealed class MorvaineGame : IGame
{
    public void SetUp()
    {
        Sound.Preload(Sounds.All);
    }

    public Node[] BuildScene(int index) => Managers.Build();

    public void AfterFirstScene() => ThreadDispatcher.Create();
}
