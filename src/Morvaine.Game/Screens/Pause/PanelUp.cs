namespace Morvaine.Game;

/// <summary>Pauses and resumes a single-player mode. Time stops half a second after the panel opens.</summary>
public sealed class PanelUp : Sole<PanelUp>
{
    private const float StopDelay = 0.5f;

    public bool IsGamePaused { get; set; }

    public void PauseGame()
    {
        var back = BackButtonController.Instance;
        StopRoutines();
        IsGamePaused = !IsGamePaused;
        if (IsGamePaused)
        {
            back.SetGamePause();
            After(StopDelay, () => Clock.Scale = 0);
        }
        else
        {
            back.CurrentMenu = back.PauseReturnMenu;

            // The cube knows whether slow motion has set in, or still waits for the ground.
            RunClock.Reset();
            PanelPause.LivingCube?.Node.Get<Movement>().SetClock();
        }

        PanelHUD.Instance.ShowPanelButtons(!IsGamePaused);
        PanelPause.Instance.ShowHide(IsGamePaused);
    }

    public void PauseGameWithCode(string methodName)
    {
        PauseGame();
        FirebaseEvents.Instance.TestTimeScale(methodName, IsGamePaused ? 0 : 1);
    }

    /// <summary>The cube can die before time has stopped; there is then nothing left to resume.</summary>
    public void EndPause()
    {
        if (IsGamePaused)
            PauseGame();
    }
}
