namespace Morvaine.Game;

/// <summary>The way out of a screen that is a scene of its own.</summary>
internal static class MenuExit
{
    public static void ToStartMenu()
    {
        MyAdManager.ShowBanner();
        BackButtonController.Instance.CurrentMenu = Menus.START;
        SceneManagerExtensions.LoadScene(Scenes.MORVAINE);
    }
}
