/*
 * Draws small looping scenes out of plain blocks and icons. Run and Cave each lay a scene over the
 * backdrop from Fog, then move one cube across it from a progress t that goes from 0 to 1 in every
 * loop. Position, angle and opacity are worked out from t alone, so no state is carried from frame
 * to frame.
 */
namespace Morvaine.Content;

/// <summary>Small moving pictures of the game, for the screens that explain it.</summary>
internal static class Vignette
{
    private const float GroundHeight = 34;
    private const float CubeSize = 30;

    /// <summary>The cube leaps a strip of spikes.</summary>
    public static Node Run(params ReadOnlySpan<Entity> extras)
    {
        // The cube's offset puts its foot on top of the ground. The spikes sit one unit lower,
        // sunk into the ground so that no gap shows.
        var cube = Cube(CubeSize).At(Anchor.Bottom, 0, -GroundHeight);
        var picture = Fog(Palette.Fog).With(Ground().At(Anchor.Bottom), Spikes(3).At(Anchor.Bottom, 0, 1 - GroundHeight), cube);
        picture.Animated().Looping(2.6f, t =>
        {
            // The leap lasts from t = 0.36 to 0.64, centred on 0.5, when the cube is at x = 0
            // above the spikes. The parabola 4 * leap * (1 - leap) peaks at 1, so the cube rises
            // 76 units; up is negative. The spin is one full turn, so it lands upright.
            var leap = Maths.Saturate((t - 0.36f) / 0.28f);
            cube.LocalPosition = new Vector3(float.Lerp(-250, 250, t), -4 * 76 * leap * (1 - leap), 0);
            cube.LocalAngle = -360 * Ease.InOut(leap);
            cube.Box.Opacity = FadeAtEnds(t);
        });
        return picture.With(extras);
    }

    /// <summary>The cube flaps through a cave, past cube points.</summary>
    public static Node Cave()
    {
        var cube = Cube(CubeSize);
        // Turned by 180 degrees to hang from the roof, and set one unit into it, as the spikes
        // below are into the floor.
        var roofSpikes = Spikes(5).At(Anchor.Top, 90, GroundHeight - 11);
        roofSpikes.LocalAngle = 180;
        var picture = Fog(Colour.Hex(0x46658A)).With(
            Ground().Tall(GroundHeight - 10).At(Anchor.Top), roofSpikes,
            Ground().Tall(GroundHeight - 10).At(Anchor.Bottom), Spikes(5).At(Anchor.Bottom, -100, 11 - GroundHeight),
            Reward().At(Anchor.Centre, -62, -18), Reward().At(Anchor.Centre, 62, -8), Reward().At(Anchor.Centre, 186, -18), cube);
        picture.Animated().Looping(3.2f, t =>
        {
            // Four flaps to a crossing. Each starts at y = 22 and peaks at 22 - 42 = -20, at x =
            // -187.5, -62.5, 62.5 and 187.5. The cube points at -62, 62 and 186 follow the last
            // three peaks, so moving them or changing the flap count breaks the match.
            var flap = t * 4 % 1;
            cube.LocalPosition = new Vector3(float.Lerp(-250, 250, t), 22 - (4 * 42 * flap * (1 - flap)), 0);
            cube.LocalAngle = float.Lerp(18, -18, flap);
            cube.Box.Opacity = FadeAtEnds(t);
        });
        return picture;
    }

    /// <summary>A lit sky over a skyline, to put things on.</summary>
    public static Node Fog(Colour tint)
    {
        ReadOnlySpan<float> heights = [70, 104, 58, 88, 120, 66, 96, 76, 112, 62];
        var skyline = Kit.Row().Spaced(0).At(Anchor.Bottom);
        foreach (var height in heights)
            skyline.Add(Kit.Block(Palette.FogDeep.WithAlpha(0.22f)).Wide().Tall(height).At(Anchor.Bottom));
        var (high, low) = (Colour.Mix(tint, Palette.FogDeep, 0.5f), Colour.Mix(tint, Palette.FogLight, 0.6f));
        var sky = new Image { Colour = high, Fade = Fade.Down, FadeTo = low };
        var picture = Kit.Stack(sky, skyline).Named("Picture").Wide().Tall(180);
        // Cuts off whatever runs past the edges, such as a cube near the ends of its path.
        picture.Box.Clips = true;
        return picture;
    }

    public static Node Ground() => Kit.Block(Palette.Ink).Wide().Tall(GroundHeight);

    /// <summary>The black cube with its lit eye.</summary>
    public static Node Cube(float size) => Kit.Block(Colour.Black, size * 0.05f).Named("Cube").Sized(size, size).With(
        Kit.Glow(Palette.Text.WithAlpha(0.35f), size * 0.5f).At(Anchor.Centre, size / 4, -size / 4),
        Kit.Block(Palette.Text, size * 0.035f).Sized(size * 0.19f, size * 0.22f).At(Anchor.Centre, size / 4, -size / 4));

    /// <summary>
    /// Full opacity between t = 1/12 and 11/12, and none at either end, which hides the cube's jump
    /// from the right side back to the left.
    /// </summary>
    private static float FadeAtEnds(float t) => Maths.Saturate(12 * MathF.Min(t, 1 - t));

    private static Node Reward() =>
        Kit.Stack(Kit.Glow(Palette.Amber.WithAlpha(0.5f), 60), Kit.Icon(Icons.Cube, 26, Palette.Amber));

    private static Node Spikes(int count)
    {
        // Both shapes share one grid, so equal icons stacked on each other line up, and the red
        // tip covers the top 9 of the spike's 24 units.
        var (spike, tip) = (Icon.Filled("M2 24L12 0L22 24Z"), Icon.Filled("M8.2 9L12 0L15.8 9Z"));
        // The negative spacing closes the blank margin that each icon has beside its spike, so the
        // spikes stand almost foot to foot.
        var strip = Kit.Row().Snug().Spaced(-3);
        for (var i = 0; i < count; i++)
            strip.Add(Kit.Stack(Kit.Icon(spike, 20, Palette.Ink), Kit.Icon(tip, 20, Palette.Red)));
        return strip;
    }
}
