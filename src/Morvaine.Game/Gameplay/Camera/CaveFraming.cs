namespace Morvaine.Game;

/// <summary>
/// The cave's framing: the view keeps the cube left of its centre, where more of the way ahead shows, and looks ahead for
/// the next opening, widening as far as it may to bring the opening in before the cube is at the wall. It reads the way from
/// the rock itself (<see cref="CavePassage"/>).
/// </summary>
public sealed class CaveFraming : ICameraFraming
{
    private float widening = 1;

    /// <summary>How far left of the view's centre the cube is kept, as a share of the view's half-width.</summary>
    public float Lead { get; init; }

    /// <summary>How far ahead of the cube the way is searched for the next wall.</summary>
    public float Ahead { get; init; }

    /// <summary>The distance between two of the places ahead at which the way is measured.</summary>
    public float Stride { get; init; } = 1;

    /// <summary>How much of the next opening is shown, where it is taller than this.</summary>
    public float OpeningShown { get; init; }

    /// <summary>The most that the view may widen beyond the player's zoom, to bring the opening in.</summary>
    public float MostWidening { get; init; } = 1;

    /// <summary>How fast a widening comes and goes, as a share of the difference per second.</summary>
    public float WideningSpeed { get; init; } = 1;

    /// <summary>The place that shows the cube and the opening ahead of it, widening the view if it must.</summary>
    public Vector3 Goal(Vector3 above, Vector3 cube, RigView view)
    {
        const float half = CameraTracker.CubeHalf;
        var (low, high) = (cube.Y - half, cube.Y + half);
        var margin = view.Margin * 2 * view.ZoomSize;
        var (bottom, top) = (low - margin, high + margin);
        var goalY = cube.Y;
        if (CavePassage.NextOpening(cube, half, Ahead, Stride) is { } opening)
        {
            var shown = Math.Min(OpeningShown, opening.Height);
            (bottom, top) = opening.Roof < high ? (opening.Roof - shown, top) : (bottom, opening.Floor + shown);
            goalY = (bottom + top) / 2;
        }
        else if (CavePassage.At(cube.X, cube.Y) is { } around)
        {
            goalY = around.Middle;
        }

        var wanted = Math.Clamp((top - bottom) / (2 * view.ZoomSize * (1 - (2 * view.Margin))), 1, MostWidening);
        widening = Maths.Mix(widening, wanted, Clock.Delta * WideningSpeed);
        view.Widen(widening);
        var lead = Lead * view.Aspect * view.ZoomSize * widening;
        return new Vector3(cube.X + lead, goalY, CameraTracker.cameraDepth);
    }

    public Vector3 Settle(Vector3 place, Vector3 cube, RigView view) => place;
}
