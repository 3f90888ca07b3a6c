namespace Morvaine.Content;

/// <summary>An eye that has found the cube sounds its alarm and turns from amber to red.</summary>
internal sealed class ThingMood(ThingCore thing, Drawable cone, Drawable halo, Drawable iris, SoundSource alarm) : Component
{
    private const float RiseSpeed = 7;
    private const float CalmSpeed = 1.6f;

    private static readonly Colour AngryLight = Colour.Hex(0xFF6A5E);

    private float anger;

    protected override void OnCreated() => Show();

    protected override void OnLateUpdate()
    {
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
        cone.Colour = iris.Colour = Colour.Mix(Palette.Amber, AngryLight, anger);
        halo.Colour = cone.Colour.WithAlpha(0.55f);
    }
}
