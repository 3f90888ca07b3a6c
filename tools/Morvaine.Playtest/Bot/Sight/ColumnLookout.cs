namespace Morvaine.Playtest;

/// <summary>A column is passed on foot, between two blows.</summary>
internal sealed class ColumnLookout(DeathCoulumn column) : Lookout
{
    private readonly Rhythm rhythm = new();
    private readonly Area head = Area.OfSpikes(column.stakeGenerator);
    private readonly float ground = column.targetPoint.Position.Y;

    public override void Watch() => rhythm.Watch(column.stakeGenerator.Node.Position.Y < ground + Headroom);

    public override void Describe(Forecast forecast) =>
        forecast.AddUnderpass(head with { Bottom = ground, Top = ground + Sky }, rhythm);
}
