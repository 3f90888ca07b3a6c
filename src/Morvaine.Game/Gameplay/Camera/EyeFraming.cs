namespace Morvaine.Game;

/// <summary>
/// The eyes' framing: an eye near the view hangs either wholly under the HUD's band or wholly above the view's top edge, so
/// that its rail and lamp never run under the pause button or the meter, and the view widens while one is near, so that
/// the eye's head and the ground below the cube both show.
/// </summary>
/// <param name="eyes">Asked in every frame: the eyes of the world. Those that are not running are passed over.</param>
/// <param name="band">
/// Asked in every frame: how far down from the top of the screen the HUD reaches, as a share of the screen's height; null
/// where there is no HUD, and then the view only widens.
/// </param>
public sealed class EyeFraming(Func<IReadOnlyList<ThingBase>> eyes, Func<float?> band) : ICameraFraming
{
    private float widening = 1;

    /// <summary>How far an eye's rail and lamp reach above its centre, below it, and to either side of it.</summary>
    public Vector3 Reach { get; init; }

    /// <summary>How far beyond the view's sides an eye is already framed for, so that it comes in where it should.</summary>
    public float Notice { get; init; }

    /// <summary>While an eye is near, the view widens by this factor, so that its rail and the ground below both show.</summary>
    public float Widening { get; init; } = 1;

    /// <summary>How fast a widening comes and goes, as a share of the difference per second.</summary>
    public float WideningSpeed { get; init; } = 1;

    /// <summary>The room kept between an eye and the HUD above it, or the view's top edge below it.</summary>
    public float Clearance { get; init; }

    /// <summary>How far below the cube a view that rises for an eye still shows, so that a step down stays in sight.</summary>
    public float GroundShown { get; init; }

    /// <summary>
    /// Whether a view whose centre is at <paramref name="view"/> hangs an eye under the HUD, above its top edge, or neither.
    /// It rises to hang the eye under the HUD, unless that would hide the ground a step below the cube; then it sinks to hang
    /// the eye above its top edge, if that keeps the cube; failing that it rises all the same, if that keeps the cube.
    /// </summary>
    /// <param name="under">The height of the view's centre at which the eye's rail is just below the HUD's band.</param>
    /// <param name="over">The height of the view's centre at which the eye's lamp is just above the view's top edge.</param>
    /// <param name="rise">How far above the cube the view's centre may go and still show the ground a step below it.</param>
    /// <param name="room">How far above or below the cube the view's centre may go with the cube inside the margins.</param>
    public static EyeHang Choose(float view, float cube, float under, float over, float rise, float room)
    {
        if (view <= over || view >= under)
            return EyeHang.Neither;
        if (under <= cube + rise)
            return EyeHang.UnderHud;
        if (over >= cube - room)
            return EyeHang.AboveTop;
        return under <= cube + room ? EyeHang.UnderHud : EyeHang.Neither;
    }

    // The goal keeps clear of eyes some way off, so that the rig has eased there by the time that they come in.
    public Vector3 Goal(Vector3 above, Vector3 cube, RigView view)
    {
        WidenNearEyes(cube.X, view);
        return ClearOfHud(above, cube, Notice, view);
    }

    public Vector3 Settle(Vector3 place, Vector3 cube, RigView view) => ClearOfHud(place, cube, 0, view);

    private static bool IsRunning(ThingBase eye) => eye.IsAlive() && eye.IsRunning;

    // Raised to hang an eye under the HUD, a view of the player's zoom would leave the ground below the cube out of sight.
    private void WidenNearEyes(float x, RigView view)
    {
        if (Widening == 1)
            return;
        var reach = (view.Aspect * view.ZoomSize * Widening) + Reach.Z + Notice;
        var (all, isNear) = (eyes(), false);
        for (var i = 0; i < all.Count && !isNear; i++)
            isNear = IsRunning(all[i]) && Math.Abs(all[i].Node.Position.X - x) <= reach;
        var wanted = isNear ? Widening : 1;
        if (widening == wanted)
            return;
        widening = Maths.Approach(Maths.Mix(widening, wanted, Clock.Delta * WideningSpeed), wanted, 0.001f);
        view.Widen(widening);
    }

    /// <summary>Moves <paramref name="place"/> so that each eye near it hangs as <see cref="Choose"/> says.</summary>
    private Vector3 ClearOfHud(Vector3 place, Vector3 cube, float notice, RigView view)
    {
        if (Reach == default || band() is not { } cover)
            return place;
        var size = view.Size;
        var (hud, halfWidth, room) = (cover * 2 * size, view.Aspect * size, view.Room().Y);
        var (rise, all) = (Math.Min(room, size - GroundShown), eyes());
        for (var i = 0; i < all.Count; i++)
        {
            if (!IsRunning(all[i]))
                continue;
            var at = all[i].Node.Position;
            if (Math.Abs(at.X - place.X) > halfWidth + Reach.Z + notice)
                continue;
            var under = at.Y + Reach.X + Clearance + hud - size;
            var over = at.Y - Reach.Y - Clearance - size;
            place.Y = Choose(place.Y, cube.Y, under, over, rise, room) switch
            {
                EyeHang.UnderHud => under,
                EyeHang.AboveTop => over,
                _ => place.Y,
            };
        }

        return place;
    }
}
