namespace Morvaine.Engine;

/// <summary>The time of one game, and the share of it that physics has yet to cover.</summary>
internal sealed class FrameClock
{
    /// <summary>Sums of frame lengths fall a hair short of round numbers; this much counts as there.</summary>
    public const double Tolerance = 1e-6;

    // A longer stall is cut rather than caught up, so the player never loses a run to a hiccup of the machine.
    private const double LongestFrame = 0.1;

    private double unstepped;

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float StepLength { get; set; } = 0.02f;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double GameTime { get; private set; }

    public double RealTime { get; private set; }

    /// <summary>As the machine's clock runs: a stall that the frames cut counts whole.</summary>
    public double WallTime { get; private set; }

    public double SceneStart { get; private set; }

    /// <summary>How far the frame lies between the last step and the next, 0 to 1.</summary>
    public float StepFraction => (float)Math.Clamp(unstepped / StepLength, 0, 1);

    public void BeginFrame(double seconds)
    {
        var real = Math.Clamp(seconds, 0, LongestFrame);
        var scaled = real * Scale;
        Frame++;
        RealDelta = (float)real;
        Delta = (float)scaled;
        RealTime += real;
        WallTime += Math.Max(seconds, 0);
        GameTime += scaled;
        unstepped += scaled;
    }

    public void BeginScene() => SceneStart = GameTime;

    public bool TakeStep()
    {
        if (unstepped + Tolerance < StepLength)
            return false;
        unstepped -= StepLength;
        return true;
    }
}
