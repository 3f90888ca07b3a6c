namespace Morvaine.Content;

/// <summary>
/// Lets the top of the HUD turn faint while a danger is behind it: a chasing eye hangs right over the cube, and so in the
/// middle of the window.
/// </summary>
internal sealed class MakingWay(UiBox covering) : Sole<MakingWay>
{
    private const float FaintOpacity = 0.25f;
    private const float Speed = 5;

    private bool isInTheWay;

    /// <summary>Called in every frame by what must stay in sight, <paramref name="radius"/> around its place.</summary>
    public static void For(Vector3 place, float radius)
    {
        if (InstanceOrNull is { isInTheWay: false } instance && Camera.MainOrNull is { } camera)
            instance.isInTheWay = instance.Covers(camera.ToScreen(place), radius * Screen.Size.Y / camera.View.Height);
    }

    protected override void OnUpdate()
    {
        Node.Box.Opacity = Maths.Approach(Node.Box.Opacity, isInTheWay ? FaintOpacity : 1, Speed * Clock.RealDelta);
        isInTheWay = false;
    }

    private bool Covers(Vector2 pixel, float radius)
    {
        var area = covering.ScreenRect;
        return Vector2.Distance(pixel, Vector2.Clamp(pixel, area.Min, area.Min + area.Size)) < radius;
    }
}
