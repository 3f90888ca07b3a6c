/*
 * Reports a moving platform as a floor that carries riders along. Watch measures the motion and
 * Describe passes it on with the pit it crosses, so until a stride is seen the velocity is zero.
 */
namespace Morvaine.Playtest;

/// <summary>A moving platform goes from bank to bank at one speed.</summary>
internal sealed class FerryLookout(MovingPlatform platform) : Lookout
{
    private readonly Solid deck = platform.body.Get<Solid>();
    private readonly Area pit = Area.Of(platform.Node.GetAbove<PitCreator>().groundCoreCenter.GetBelow<Solid>());
    private readonly Pace pace = new(platform.Node);

    public override bool Shows(Area view) => Area.Of(deck).Within(view) is not null;

    public override void Watch() => pace.Watch();

    public override void Describe(Forecast forecast) =>
        forecast.Floors.Add(new Floor(Area.Of(deck)) { Ferry = new Ferry(pit, pace.Heading * pace.Speed) });
}
