namespace Morvaine.Game;

/// <summary>An eye that sits on the side its owner faces, and blinks now and then.</summary>
public abstract class Eye : Component
{
    private readonly Vector3 posRight = new(0.25f, 0.25f, -0.51f);
    private readonly Vector3 posLeft = new(-0.25f, 0.25f, -0.51f);
    private Animator anim = null!;

    public void Turn(Directions direction) => Node.LocalPosition = direction == Directions.RIGHT ? posRight : posLeft;

    protected override void OnCreated() => anim = Node.Get<Animator>();

    // Routines end when their node is switched off, as a dead race cube's eye is.
    protected override void OnEnabled() => Run(Blink());

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(RND.GetInt(1, 5));
            anim.Fire("Blink");
        }
    }
}
