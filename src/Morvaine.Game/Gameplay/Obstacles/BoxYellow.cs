namespace Morvaine.Game;

/// <summary>A thrown box: it grows at the thrower, falls under a constant force and bursts on the first thing it meets.</summary>
public sealed class BoxYellow : Component
{
    private const float GrowTime = 0.5f;

    private Body cForce = null!;
    private Vector3 startPos;
    private Vector3 force;
    private bool hasBurst;

    public required Template BurstEffect { get; init; }

    public required Clip clip { get; init; }

    public bool IsPlaySound { get; set; }

    public void ThrowCube(Vector3 force)
    {
        this.force = force;
        Run(Create());
    }

    protected override void OnCreated() => cForce = Node.Get<Body>();

    protected override void OnStarted() => startPos = Node.Position;

    protected override void OnEnter(Shape other)
    {
        if (other.Tag == Tags.GroundCheck)
            return;
        if (!hasBurst && Camera.IsOnScreen(Node.Position))
            Burst();
        hasBurst = true;
        other.Node.Find<IDeath>()?.Death(DeathType.BOX_THROW, 0);
        Node.Destroy();
    }

    private IEnumerator<Wait> Create()
    {
        yield return Wait.For(Motion.Grow(Node, Vector3.One, GrowTime));
        cForce.SteadyForce = force;
    }

    private void Burst()
    {
        if (IsPlaySound)
            TrelkSounds.Instance.PlaySound3D(Node.Position, clip, 0.3f, 1.4f);

        // By now a fast box is inside what it hit; the ray finds the surface.
        var direction = force.Direction();
        var effect = BurstEffect.Spawn(Physics.Ray(startPos, direction, float.PositiveInfinity)?.Point ?? Node.Position);
        effect.Angle = Maths.AngleOf(-direction) - 90;
        effect.Destroy(2);
    }
}
