namespace Morvaine.Playtest;

/// <summary>A column is passed on foot, between two blows.</summary>
internal sealed class ColumnLookout(DeathCoulumn column) : Lookout
{
    private readonly Rhythm rhythm = new();
    private readonly Area head = Area.OfSpikes(column.stakeGenerator);
    private readonly float ground = column.targetPoint.Position.Y;
    private readonly float headHeight = column.stakeGenerator.Node.Position.Y;

    // The head, wherever it is now, and the shaft above it. The ground it slams is bare until it comes into sight.
    public override bool Shows(Area view) =>
        (head with { Top = head.Top + Sky }).Shifted(0, column.stakeGenerator.Node.Position.Y - headHeight).Within(view) is not null;

    public override void Watch() => rhythm.Watch(column.stakeGenerator.Node.Position.Y < ground + Headroom);

    public override void Describe(Forecast forecast) =>
        forecast.AddUnderpass(head with { Bottom = ground, Top = ground + Sky }, rhythm);
}
