namespace Morvaine.Game;

/// <summary>The mud of a pit, centred on its node. A <see cref="DeathTouch"/> on or below that node does the killing.</summary>
public sealed class DarkMud : Component
{
    private const float BubblesPerUnit = 3;

    private float mudWidth = 1;

    /// <summary>The picture, one unit wide.</summary>
    public required Node Surface { get; init; }

    public void SetMudWidth(float mudWidth)
    {
        this.mudWidth = mudWidth;
        ChangeMudWidth();
    }

    protected override void OnStarted()
    {
        if (DefaultDataControl.Instance.IsSoundOn)
            Node.Get<SoundSource>().Play();
    }

    private void ChangeMudWidth()
    {
        Node.GetBelow<Volume>().Size = new Vector3(mudWidth, 1, 1);
        Surface.LocalScale = Surface.LocalScale with { X = mudWidth };
        foreach (var particles in Node.AllBelow<Particles>().Where(particles => particles.Node.Name != "Mud Parts"))
        {
            particles.Area = particles.Area with { X = mudWidth };
            particles.Rate = mudWidth * BubblesPerUnit;
        }
    }
}
