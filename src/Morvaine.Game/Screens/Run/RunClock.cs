namespace Morvaine.Game;

public static class RunClock
{
    private const float NormalStep = 0.02f;

    /// <summary>Undoes a pause or slow motion. The clock outlives the scene, so every way out of one calls this.</summary>
    public static void Reset() => (Clock.Scale, Clock.StepLength) = (1, NormalStep);

    /// <summary>Loads the main scene anew, at normal speed.</summary>
    public static void LeaveRun()
    {
        Reset();
        BackButtonController.Instance.CurrentMenu = Menus.START;
        SceneManagerExtensions.LoadScene(Scenes.MORVAINE);
    }
}
