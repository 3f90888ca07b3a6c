namespace Morvaine.Game;

/// <summary>The root of a cube: what the cube of a run and the cube of a race have in common.</summary>
public abstract class TrelkBase : Component
{
    private const float SwipeDelay = 0.2f;
    private const float GrowDelay = 0.2f;
    private const float GrowSpeed = 5;
    private const float EffectLife = 3;

    private BodyControl bodyControl = null!;
    private CornerHideControl cornerHideControl = null!;
    private SwipeControl swipeControl = null!;
    private KeyControl keyControl = null!;
    private Routine? swipeEnabling;

    public required Template CreateEffect { get; init; }

    public required Template DeathEffect { get; init; }

    public bool IsDeath { get; set; }

    public bool IsInvisible { get; set; }

    /// <summary>A developer flag, handed on by a continue.</summary>
    public bool IsStartTestPoint { get; set; }

    protected BodyControl BodyControl => bodyControl;

    protected CornerHideControl CornerHideControl => cornerHideControl;

    /// <summary>Reached through the body, which is what hazards touch.</summary>
    public abstract void Death(DeathType deathType, int stakeCount);

    public void SetInvisible(bool isInvisible)
    {
        IsInvisible = isInvisible;
        cornerHideControl.IsInvisible = isInvisible;
        bodyControl.SetInvisibleMaterials(isInvisible);
    }

    /// <summary>
    /// Hands the cube to the player: keys steer at once, and swipes a moment later, so that the tap that began the game
    /// does not jump.
    /// </summary>
    public void SetSwipeControl()
    {
        keyControl.Enabled = true;
        swipeEnabling?.Stop();
        if (DefaultDataControl.Instance.ControlType == ControlTypes.SWIPE)
            swipeEnabling = After(SwipeDelay, SwipeEnable);
        else
            swipeControl.Enabled = false;
    }

    public void SwipeEnable()
    {
        swipeControl.Enabled = true;
        swipeControl.SWIPE_SENSITIVITY = DefaultDataControl.Instance.SwipeSensitivity;
    }

    /// <summary>Neither swipes nor keys steer until the next <see cref="SetSwipeControl"/>.</summary>
    public void SwipeDisable()
    {
        swipeEnabling?.Stop();
        swipeControl.Enabled = false;
        keyControl.Enabled = false;
    }

    protected override void OnCreated()
    {
        bodyControl = Node.GetBelow<BodyControl>();
        cornerHideControl = Node.GetBelow<CornerHideControl>();
        swipeControl = Node.Get<SwipeControl>();
        keyControl = Node.Get<KeyControl>();
    }

    protected void ShowDeathEffect() => DeathEffect.Spawn(Node.Position).Destroy(EffectLife);

    /// <summary>The cube grows out of nothing, hanging in the air until it is whole.</summary>
    protected IEnumerator<Wait> Materialise()
    {
        var body = Node.Get<Body>();
        body.IsKinematic = true;
        var effect = CreateEffect.Spawn(Node.Position, Node);
        effect.LocalPosition = MovementBase.Underside;
        effect.Destroy(EffectLife);
        Node.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(GrowDelay);

        while (!Node.LocalScale.IsAt(Vector3.One))
        {
            Node.LocalScale = Maths.Approach(Node.LocalScale, Vector3.One, GrowSpeed * Clock.Delta);
            yield return Wait.Frame;
        }

        body.IsKinematic = false;
    }
}
