/*
 * Takes one cube from its start to its death. On start it either grows in as a continued cube with
 * the camera sent to it, or records its place as the last safe position; then it sets the
 * direction, the distance display and the booster panel. Death closes the controls, stores the
 * stats, tells the panels, and puts the node out of reach before destroying it. The mode held by
 * GameControl picks the distance display and the end panel.
 */
namespace Morvaine.Game;

/// <summary>The player's cube in the single-player modes. It dies once; a continue makes a new one.</summary>
public sealed class Trelk : TrelkBase
{
    private const float CorpseLife = 0.2f;

    // Behind the camera and out of reach of every volume.
    private static readonly Vector3 Grave = new(0, 0, -100);

    private GameControl gameControl = null!;
    private InputControl inputControl = null!;
    private Movement movement = null!;

    /// <summary>Means nothing while the cube lives.</summary>
    public DeathType CauseOfDeath { get; private set; }

    /// <summary>Corners hide the cube in the run only.</summary>
    public void SetHideEnable()
    {
        if (gameControl.Game_Type != GameType.RUN)
            CornerHideControl.IsDisable = true;
    }

    public void SetMultiJump(bool isEnable) => movement.IsMultiJump = isEnable;

    public override void Death(DeathType deathType, int stakeCount)
    {
        // The node outlives its death by CorpseLife, and more than one hazard can touch it.
        // Without this check the stats would be stored and the end panel shown again.
        if (IsDeath)
            return;
        inputControl.SetDisableControl(true);
        Log.Info($"GEÇEN ZAMAN: {Clock.SinceSceneLoad - gameControl.startTime}");
        // The cast drops the fraction, so 12.9 is stored as 12.
        var distance = (int)PanelDistance.Instance.CurrentDistance;
        PlayerDataControl.Instance.SetStats(gameControl.Game_Type, deathType, stakeCount, distance);
        TrelkSounds.Instance.PlaySound(TrelkSoundIndex.DEATH, 0.5f, 1);
        (IsDeath, CauseOfDeath) = (true, deathType);

        PanelMessage.Instance.StopMessage();
        CameraTracker.Instance.StopTracking();
        PanelDistance.Instance.Death();
        PanelButtons.Instance.Death();
        PanelBoosterGame.Instance.Death();

        // The effect spawns at the node's position, so it has to come before the move to the
        // grave.
        ShowDeathEffect();
        Node.Position = Grave;
        ShowEndPanel();
        Node.Destroy(CorpseLife);
    }

    protected override void OnCreated()
    {
        // The base call finds the body and corner controls that OnStarted relies on.
        base.OnCreated();
        gameControl = Scene.Get<GameControl>();
        inputControl = Node.Get<InputControl>();
        movement = Node.Get<Movement>();
    }

    protected override void OnStarted()
    {
        CreateTrelk();
        SetHideEnable();
        BodyControl.StartTurn();
    }

    private void CreateTrelk()
    {
        if (gameControl.IsTrelkRecreate)
        {
            Run(Materialise());
            CameraTracker.Instance.SetTarget(Node);
            CameraTracker.Instance.StartTracking(0);
        }
        else
        {
            // Only a first cube records its place here; a recreated one leaves the stored position
            // as it was.
            gameControl.LastSafePosition = Node.Position;
        }

        if (gameControl.createDirection == Directions.LEFT)
            movement.TurnLeft();
        if (gameControl.Game_Type == GameType.TRELK_BIRD)
            PanelDistance.Instance.ChangeDistanceMeterToCubePoints();
        else
            PanelDistance.Instance.StartDistanceMeter(Node);
        PanelBoosterGame.Instance.SetTrelk(this);
    }

    private void ShowEndPanel()
    {
        // A mode without a case here gets no end panel, and the rest of the death still runs.
        switch (gameControl.Game_Type)
        {
            case GameType.RUN:
                PanelDeathNew.Instance.ShowPanelDeath(true);
                break;
            case GameType.TEN_X_CHALLENGE:
                PanelDeath10xChallenge.Instance.ShowPanelDeath(true);
                break;
            case GameType.TRELK_BIRD:
                PanelDeathTrelkBird.Instance.ShowPanelDeath(true);
                break;
        }
    }
}
