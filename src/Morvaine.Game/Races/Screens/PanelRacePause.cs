namespace Multiplayer;

public sealed class PanelRacePause : PausePanel<PanelRacePause>
{
    /// <summary>The player's own cube.</summary>
    public MPTrelk? Trelk { get; set; }

    public void ShowHide(bool isShow)
    {
        Node.Get<Animator>().SetFlag("IsShow", isShow);
        if (!Trelk.IsAlive())
            return;
        if (isShow)
            Trelk.SwipeDisable();
        else
            Trelk.SetSwipeControl(Trelk.IsMine);
    }

    /// <summary>To the lobby. Works without a connection too.</summary>
    public void BackToHome()
    {
        Rooms.LeaveRoom();
        SceneManagerExtensions.LoadScene(Scenes.RACE);
    }

    public void RestartGame() => RunClock.Reset();

    /// <summary>Makes way for the result, and gives no steering back.</summary>
    internal void Dismiss()
    {
        PanelRaceUp.Instance.IsGamePaused = false;
        Node.Get<Animator>().SetFlag("IsShow", false);
    }
}
