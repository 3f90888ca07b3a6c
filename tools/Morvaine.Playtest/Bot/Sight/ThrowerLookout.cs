namespace Morvaine.Playtest;

/// <summary>A thrower is passed on foot, between two boxes.</summary>
internal sealed class ThrowerLookout : Lookout
{
    private const float HalfBox = 0.35f;

    // More than a box falls in the longest frame, so that none goes unseen.
    private const float DeadlyHeight = 2.2f;

    private readonly Rhythm rhythm = new();
    private readonly Node thrower;
    private readonly Area shaft;

    public ThrowerLookout(BoxThrow thrower)
    {
        this.thrower = thrower.Node;
        var (x, ground) = (thrower.Node.Position.X, thrower.Node.GetAbove<Creator>().Node.Position.Y);
        shaft = new Area(x - HalfBox, ground, x + HalfBox, ground + Sky);
    }

    public override bool Shows(Area view) => shaft.Within(view) is not null;

    public override void Watch()
    {
        var isBoxLow = false;
        for (var i = 0; i < thrower.Children.Count; i++)
            isBoxLow |= thrower.Children[i].Find<Body>()?.SolvedPosition.Y < shaft.Bottom + DeadlyHeight;
        rhythm.Watch(isBoxLow);
    }

    public override void Describe(Forecast forecast) => forecast.AddUnderpass(shaft, rhythm);
}
