namespace Morvaine.Game;

public static class SceneManagerExtensions
{
    /// <summary>The one way to change scenes. Takes effect at the end of the frame.</summary>
    public static void LoadScene(Scenes scene)
    {
        Log.Info("LOAD: " + scene);
        Scene.Load((int)scene);
    }
}
