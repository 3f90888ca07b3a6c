namespace Multiplayer;

/// <summary>
/// A player's cube in a race. Every game has a copy of every cube, and only the owner's can die. It lives for the whole
/// race: a death hides it until it is moved back.
/// </summary>
public sealed class MPTrelk : TrelkBase
{
    private const float RespawnDelay = 1;
    private const int LongestWholeName = 10;
    private const int CutNameLength = 8;

    /// <summary>
    /// Faster than the cube runs, with room for what carries it; a copy follows its owner's reports no faster, so that a
    /// changed game cannot jump along the track.
    /// </summary>
    public const float TopSpeed = GameConstants.TRELK_SPEED * 1.5f;

    private MultiplayerControl multiplayerControl = null!;
    private NetworkedObject pw = null!;

    /// <summary>The name tag. It is inactive until a name arrives.</summary>
    public required Node canvasName { get; init; }

    public required IText NameText { get; init; }

    /// <summary>With <see cref="Pictures"/>, what a death hides.</summary>
    public required IReadOnlyList<Sprite> spriteRenderers { get; init; }

    public required IReadOnlyList<Node> Pictures { get; init; }

    /// <summary>One for each of the other players of a full room.</summary>
    public required IReadOnlyList<Colour> RivalColours { get; init; }

    /// <summary>Which of the other players owns it, from 0 in order of arrival.</summary>
    public int RivalIndex { get; private set; }

    /// <summary>What tells another player's cube, and everything that stands for it, from the rest.</summary>
    public Colour RivalColour => RivalColours[RivalIndex % RivalColours.Count];

    public bool IsDisableDeath { get; set; }

    public bool IsMine => pw.IsMine;

    public int ViewID => pw.Id;

    public Player? Owner => pw.Owner;

    public string NickName { get; private set; } = "";

    public MPInputControl InputControl { get; private set; } = null!;

    public override void Death(DeathType deathType, int stakeCount)
    {
        if (IsDeath || IsDisableDeath || !IsMine)
            return;

        PlayerDataControl.Instance.TotalRaceDeath++;
        SetDead(true);
        Node.GetBelow<MPTrelkCounter>().ResetCounter();
        SetDeathVisible(true, false);
        TrelkSounds.Instance.PlaySound(TrelkSoundIndex.DEATH, 0.5f, 1);
        PanelMessage.Instance.StopMessage();
        CameraTracker.Instance.StopTracking();
        ShowDeathEffect();
        InputControl.SetDisableControl(true);
        After(RespawnDelay, multiplayerControl.ContinueGame);
        pw.Send(RaceCalls.Death, ViewID, Node.Position);
    }

    /// <summary>Marks the cube as dead or alive, for itself and for the eyes.</summary>
    public void SetDead(bool isDeath) => IsDeath = ((MPCornerHideControl)CornerHideControl).IsDeath = isDeath;

    /// <summary>Puts the cube down at rest, whatever it was riding on or falling into.</summary>
    public void MoveTo(Vector3 position)
    {
        Node.SetParent(null);
        Node.Position = position;
        Node.Get<Body>().Velocity = Vector3.Zero;
    }

    public void SetDeathVisible(bool isDeath, bool isCanvasNameInclude)
    {
        foreach (var renderer in spriteRenderers)
            renderer.Enabled = !isDeath;
        foreach (var picture in Pictures)
            picture.Active = !isDeath;
        if (isCanvasNameInclude)
            canvasName.Active = !isDeath;
    }

    public void SetSwipeControl(bool isMine)
    {
        Node.Get<MPSwipeControl>().IsMine = isMine;
        if (isMine)
            SetSwipeControl();
    }

    public void SetNickNameText(string name)
    {
        // By whole letters as they are read, so that the cut never splits one.
        var letters = new System.Globalization.StringInfo(name);
        canvasName.Active = true;
        NameText.Text =
            letters.LengthInTextElements > LongestWholeName ? letters.SubstringByTextElements(0, CutNameLength) + ".." : name;
    }

    public void SetNickName(string nickName) => NickName = nickName;

    public void ReCreateTrelk()
    {
        Run(Materialise());
        TakeCamera();
    }

    internal void TakeCamera()
    {
        CameraTracker.Instance.SetTarget(Node);
        CameraTracker.Instance.StartTracking(0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        multiplayerControl = Scene.Get<MultiplayerControl>();
        pw = Node.Get<NetworkedObject>();
        InputControl = Node.Get<MPInputControl>();

        // Known from the start: the race may begin before the cube has introduced itself.
        NickName = Owner?.Nickname ?? "";
        RivalIndex = Rooms.Room?.Players.TakeWhile(player => player != Owner).Count(player => !player.IsLocal) ?? 0;
    }

    protected override void OnStarted()
    {
        if (multiplayerControl.createDirection == Directions.LEFT)
            Node.Get<MPMovement>().TurnLeft();
        if (!IsMine)
        {
            Node.Get<PositionSync>().TopSpeed = TopSpeed;
            return;
        }

        multiplayerControl.LastSafePosition = Node.Position;
        pw.Send(RaceCalls.SetName, ViewID, NickName);
        BodyControl.StartTurn();
    }
}
