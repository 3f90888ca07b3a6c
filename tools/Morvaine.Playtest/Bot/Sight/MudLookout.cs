/*
 * Reports mud as a danger at all times, over an area measured once at construction.
 */
namespace Morvaine.Playtest;

internal sealed class MudLookout(DarkMud mud) : Lookout
{
    private readonly Area area = Area.Of(mud.Node.Get<Volume>());

    public override bool Shows(Area view) => area.Within(view) is not null;

    public override void Describe(Forecast forecast) => forecast.Dangers.Add(new Danger(area));
}
