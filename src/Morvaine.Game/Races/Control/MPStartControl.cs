namespace Multiplayer;

/// <summary>Makes the race's sound bank, and brings the own cube back after a death.</summary>
public sealed class MPStartControl : Component
{
    public required Template Cube { get; init; }

    public required Template SoundBank { get; init; }

    public MPTrelk? Trelk { get; set; }

    public void CreateTrelkSound() => SoundBank.Spawn(Vector3.Zero);

    public void ContinueGame(Vector3 createPos)
    {
        if (Trelk.IsAlive())
            Run(Respawn(Trelk, createPos));
    }

    protected override void OnCreated() => Rooms.AddTemplate(RaceCalls.CubeTemplate, Cube);

    // A race may end at any point of this; its result then keeps the screen, and the controls stay off.
    private static IEnumerator<Wait> Respawn(MPTrelk trelk, Vector3 createPos)
    {
        yield return Wait.Frame;
        if (trelk.IsDisableDeath)
            yield break;

        trelk.SetInvisible(true);
        trelk.MoveTo(createPos);
        trelk.SetDeathVisible(false, false);
        CameraTracker.Instance.StartTracking(0);
        PanelRaceMessage.Instance.SetMessage(RaceMessages.WAIT_FOR_CONTINUE, 1);
        TrelkSounds.Instance.PlaySound(TrelkSoundIndex.CREATE, 1, 1);
        yield return Wait.Seconds(MPConstants.WAIT_TIME_FOR_CONTINUE);
        if (trelk.IsDisableDeath)
            yield break;

        trelk.SetDead(false);
        PanelMessage.Instance.SetMessage(GameMessages.INVISIBLE);
        trelk.Node.GetBelow<MPTrelkCounter>().SetCounter(BoosterTypes.INVISIBLE, MPConstants.CONTINUE_GAME_INVISIBLE_TIME);
        trelk.InputControl.SetDisableControl(false);
    }
}
