namespace Morvaine.Content;

/// <summary>An eye that has found the cube sounds its alarm and turns from amber to red.</summary>
internal sealed class ThingMood(ThingCore thing, Drawable cone, Drawable halo, Drawable iris, SoundSource alarm) : Component
{
    private const float RiseSpeed = 7;
    private const float CalmSpeed = 1.6f;
    private const float HeadRadius = 0.5f;

    // Not red, or the red bullets would be lost in it.
    private static readonly Colour AngryLight = Colour.Hex(0xFFA85C);

    private float anger;

    protected override void OnCreated() => Show();

    protected override void OnLateUpdate()
    {
        MakingWay.For(iris.Node.Position, HeadRadius);
        var goal = thing.IsChasing ? 1 : 0;
        if (anger == goal || Clock.Delta == 0)
            return;
        if (anger == 0 && DefaultDataControl.Instance.IsSoundOn)
            alarm.Play();
        anger = Maths.Approach(anger, goal, (thing.IsChasing ? RiseSpeed : CalmSpeed) * Clock.Delta);
        Show();
    }

    private void Show()
    {
        cone.Colour = Colour.Mix(Palette.Amber, AngryLight, anger);
        iris.Colour = Colour.Mix(Palette.Amber, Palette.Red, anger);
        halo.Colour = iris.Colour.WithAlpha(0.45f);
    }
}
