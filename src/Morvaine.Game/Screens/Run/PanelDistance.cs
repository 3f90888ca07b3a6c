/*
 * Follows the cube along X and shows the furthest distance it has reached. StartDistanceMeter runs
 * Measure, which passes the position to SetDistanceText in each frame.
 * ChangeDistanceMeterToCubePoints ends that and gives the same label over to the points added by
 * AddCubePoints. Death stops the measuring and hands the furthest distance on as a candidate for
 * the best.
 */
namespace Morvaine.Game;

/// <summary>The distance meter, which keeps the furthest point of a run. In the cave it counts cube points instead.</summary>
public sealed class PanelDistance : Sole<PanelDistance>
{
    private static readonly Vector3 startPos = Vector3.Zero;

    private int cubePoints;
    private bool isCountingPoints;

    public required Label Header { get; init; }

    /// <summary>Its animator hears "Collect" for each pick-up.</summary>
    public required Label Value { get; init; }

    public required Colour PointsHeaderColour { get; init; }

    /// <summary>
    /// SetDistanceText only raises it; setting it directly can lower it, and does not redraw the
    /// label.
    /// </summary>
    public float CurrentDistance { get; set; }

    public string METER_SYMBOL => LanguageControl.Instance.METER_SYMBOL;

    public string DOT_COMMA_SYMBOL => LanguageControl.Instance.DOT_COMMA_SYMBOL;

    public void StartDistanceMeter(Node cube)
    {
        // Ends a measurement already running, so that two cubes do not feed the same meter.
        StopRoutines();
        Run(Measure(cube));
    }

    public void ChangeDistanceMeterToCubePoints()
    {
        StopRoutines();
        Header.Node.Get<TextChanger>().SetText(LanguageControl.Instance.GetText(DynamicTextKeys.CUBE_POINTS));
        Header.Colour = PointsHeaderColour;
        isCountingPoints = true;
        // Shows what has been collected so far, as the count does not start again here.
        Value.SetFigures(cubePoints.ToString());
    }

    public void SetDistanceText(float distance)
    {
        // Keeps the meter from running backwards: at 12.3, a distance of 11.9 is dropped and 12.4
        // is taken.
        if (distance <= CurrentDistance)
            return;
        CurrentDistance = distance;
        SetMeterSymbol();
    }

    public void SetMeterSymbol()
    {
        // The HUD calls this whenever it is shown, and in the cave that must not replace the
        // points with a distance.
        if (!isCountingPoints)
            Value.SetFigures(DistanceText.Write(stackalloc char[DistanceText.Longest], CurrentDistance, "<size=50>"));
    }

    public void AddCubePoints(int value)
    {
        cubePoints += value;
        Value.SetFigures(cubePoints.ToString());
        Value.Node.Get<Animator>().Fire("Collect");
    }

    public int GetCubePoints() => cubePoints;

    public void Death()
    {
        StopRoutines();
        PlayerDataControl.Instance.BestDistanceControl(CurrentDistance, true);
    }

    private IEnumerator<Wait> Measure(Node cube)
    {
        // Ends by itself when the cube is gone, before its position would be read again.
        while (cube.IsAlive())
        {
            SetDistanceText(cube.Position.X - startPos.X);
            yield return Wait.Frame;
        }
    }
}
