/*
 * Adds water to the forecast's waters, not its dangers, over an area measured at construction.
 */
namespace Morvaine.Playtest;

internal sealed class WaterLookout(Water water) : Lookout
{
    private readonly Area area = Area.Of(water.boxColliderWater);

    public override bool Shows(Area view) => area.Within(view) is not null;

    public override void Describe(Forecast forecast) => forecast.Waters.Add(area);
}
