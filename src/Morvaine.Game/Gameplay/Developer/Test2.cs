namespace Morvaine.Game;

/// <summary>Keeps its node midway between two others, pointing from the first to the second.</summary>
public sealed class Test2 : Component
{
    public required Node From { get; init; }

    public required Node To { get; init; }

    protected override void OnUpdate()
    {
        Node.Position = (From.Position + To.Position) / 2;
        Node.Angle = Maths.AngleOf(To.Position - From.Position);
    }
}
