namespace Morvaine.Game;

public sealed class PanelPause : PausePanel<PanelPause>
{
    /// <summary>Only a run offers it: the other modes are not free to play again.</summary>
    public required Node RestartButton { get; init; }

    internal static Trelk? LivingCube => Scene.All<Trelk>().Find(trelk => !trelk.IsDeath);

    public void ShowHide(bool isShow)
    {
        Node.Get<Animator>().SetFlag("IsShow", isShow);
        RestartButton.Active = Scene.Get<GameControl>().Game_Type == GameType.RUN;
        if (LivingCube is not { } trelk)
            return;
        if (isShow)
            trelk.SwipeDisable();
        else
            trelk.SetSwipeControl();
        trelk.Node.GetBelow<TrelkCounter>().IsPause = isShow;
    }

    public void RestartGame()
    {
        PlayerDataControl.Instance.IsRestartGameRun = true;
        BackToHome();
    }

    public void BackToHome()
    {
        // The pause may be about to stop the clock, in this very frame.
        PanelUp.Instance.StopRoutines();
        RunClock.LeaveRun();
    }
}
