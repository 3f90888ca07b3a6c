namespace Morvaine.Playtest;

internal sealed class WaterLookout(Water water) : Lookout
{
    private readonly Area area = Area.Of(water.boxColliderWater);

    public override void Describe(Forecast forecast) => forecast.Waters.Add(area);
}
