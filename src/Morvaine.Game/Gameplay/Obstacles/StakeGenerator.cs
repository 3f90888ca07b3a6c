namespace Morvaine.Game;

/// <summary>A strip of spikes, always out or going in and out on a fixed rhythm.</summary>
public class StakeGenerator : StakeGeneratorBase
{
    private const float SpikeSpacing = 0.5f;
    private const float ScaleSpeed = 20;
    private const float GroundSafeDrop = 50;

    private static readonly Vector3 stakeOnScale = Vector3.One;
    private static readonly Vector3 stakeOffScale = new(1, 0, 1);

    private readonly Node stakesParent = new("Stakes Parent");
    private DeathType deathType = DeathType.STAKE_STATIC;
    private float lenght = 1;
    private float autoHideTime = 1;
    private float autoShowTime = 1;
    private List<Shape> stakeColliders = [];
    private bool isSoundOn;

    /// <summary>One spike, with a <see cref="DeathTouch"/>.</summary>
    public required Template StakeTemplate { get; init; }

    /// <summary>The base under the spikes, one unit wide; it is stretched to the strip's width.</summary>
    public required Node gorundBody { get; init; }

    public SoundSource? audio { get; init; }

    /// <summary>Coming out, then going in.</summary>
    public IReadOnlyList<Clip> audioClips { get; init; } = [];

    public StakeType stakeType { get; private set; }

    public override void SetStake(
        StakeType stakeType, DeathType deathType, float lenght, float autoHideTime, float autoShowTime, bool isStartAutoHide)
    {
        (this.stakeType, this.deathType, this.lenght) = (stakeType, deathType, lenght);
        (this.autoHideTime, this.autoShowTime) = (autoHideTime, autoShowTime);
        CreateStakes();
        if (isStartAutoHide)
            StartAutoHide();
    }

    public override void StartAutoHide()
    {
        if (stakeType == StakeType.AUTO_HIDE)
            Run(AutoHide());
    }

    /// <summary>Sinks the strip out of reach while ground-safe is on.</summary>
    public void SetStakeShowHide()
    {
        // Switched off for the move, so that the spikes do not sweep through a cube on their way.
        var isAway = CreateData.Instance.IS_GROUND_SAFE_AREA_ENABLE;
        stakesParent.Active = false;
        Node.Position = CreatePos - (Vector3.UnitY * (isAway ? GroundSafeDrop : 0));
        stakesParent.Active = true;
    }

    protected override void OnStarted()
    {
        isSoundOn = DefaultDataControl.Instance.IsSoundOn;
        stakeColliders = Node.AllBelow<Shape>();
    }

    private void CreateStakes()
    {
        // The count is odd, so that one spike stands in the middle.
        var side = Math.Max(0, ((int)(lenght / SpikeSpacing) - 1) / 2);
        var count = (2 * side) + 1;
        for (var i = -side; i <= side; i++)
        {
            var spike = stakesParent.Add(StakeTemplate());
            spike.LocalPosition = Vector3.UnitX * (i * SpikeSpacing);
            spike.GetBelow<DeathTouch>().SetDeathType(deathType, count);
        }

        stakesParent.Position = Node.Position;
        stakesParent.Angle = Node.Angle;
        stakesParent.SetParent(Node);
        gorundBody.LocalScale = new Vector3(count * SpikeSpacing, 1, 1);
    }

    private IEnumerator<Wait> AutoHide()
    {
        while (true)
        {
            yield return Wait.Seconds(autoShowTime);
            Run(StakeScale(isOn: true));
            yield return Wait.Seconds(autoHideTime);
            Run(StakeScale(isOn: false));
            yield return Wait.For(EndPhase());
        }
    }

    /// <param name="isOn">Whether hiding is switched on.</param>
    private IEnumerator<Wait> StakeScale(bool isOn)
    {
        foreach (var shape in stakeColliders)
            shape.Enabled = !isOn;
        if (isSoundOn)
            audio?.PlayOnce(audioClips[isOn ? 1 : 0]);

        var target = isOn ? stakeOffScale : stakeOnScale;
        while (!stakesParent.LocalScale.IsAt(target))
        {
            stakesParent.LocalScale = Maths.Approach(stakesParent.LocalScale, target, ScaleSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
    }
}
