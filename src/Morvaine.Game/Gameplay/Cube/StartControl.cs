namespace Morvaine.Game;

/// <summary>Makes the cube's sound bank when the scene starts, and a new cube after a continue.</summary>
public sealed class StartControl : Component
{
    public required Template Cube { get; init; }

    public required Template SoundBank { get; init; }

    public bool isTestStart { get; init; }

    /// <summary>The developer switches of the run controller's object.</summary>
    public GameTest gameTest { get; private set; } = null!;

    public void CreateTrelkSound() => SoundBank.Spawn(Vector3.Zero);

    public void ContinueGame(Vector3 createPos) => Run(Recreate(createPos));

    protected override void OnCreated() => gameTest = Node.Get<GameTest>();

    private IEnumerator<Wait> Recreate(Vector3 createPos)
    {
        yield return Wait.Frame;
        var trelk = Cube.Spawn<Trelk>(createPos);
        trelk.SetInvisible(true);
        PanelMessage.Instance.SetMessage(GameMessages.INVISIBLE);
        trelk.Node.GetBelow<TrelkCounter>().SetCounter(BoosterTypes.INVISIBLE, GameConstants.CONTINUE_GAME_INVISIBLE_TIME);
        trelk.SetSwipeControl();
        trelk.IsStartTestPoint = isTestStart;
        TrelkSounds.Instance.PlaySound(TrelkSoundIndex.CREATE, 1, 1);
    }
}
