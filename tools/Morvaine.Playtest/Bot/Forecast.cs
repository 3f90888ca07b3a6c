namespace Morvaine.Playtest;

/// <summary>The world around the cube, and what it is expected to do. Its times count physics steps from now.</summary>
internal sealed class Forecast
{
    private const float UnderpassHeight = 1.3f;

    public List<Floor> Floors { get; } = [];

    public List<Danger> Dangers { get; } = [];

    /// <summary>The next one only.</summary>
    public Robot? Robot { get; set; }

    public CubeState Start { get; set; }

    public bool CanFly { get; set; }

    /// <summary>The game's time at the last step.</summary>
    public double Time { get; set; }

    /// <summary>The game's time that has passed since the last step.</summary>
    public float Unstepped { get; set; }

    public float StepLength { get; set; }

    public float FrameLength { get; set; }

    /// <summary>Keys are read once a frame, so of two steps in one frame the second goes as the first did.</summary>
    public bool CanSteerAt(int step) => FrameLength <= StepLength || FrameOf(step) != FrameOf(step - 1);

    /// <summary>A place that may be walked through in its rhythm, and never jumped through.</summary>
    public void AddUnderpass(Area area, Rhythm rhythm)
    {
        Dangers.Add(new Danger(area, rhythm));
        Dangers.Add(new Danger(area with { Bottom = area.Bottom + UnderpassHeight }));
    }

    private int FrameOf(int step) => (int)MathF.Ceiling((((step + 1) * StepLength) - Unstepped - 1e-6f) / FrameLength);
}

/// <summary>Something solid.</summary>
internal readonly record struct Floor(Area Area)
{
    public Ferry? Ferry { get; init; }

    /// <summary>It breaks once the cube has left it.</summary>
    public bool IsBrittle { get; init; }

    public Area After(float seconds) => Ferry is null ? Area : Area.Shifted(Ferry.Travel(Area, seconds));
}

/// <summary>How a floor shuttles across its pit.</summary>
internal sealed record Ferry(Area Pit, float Velocity)
{
    public float Travel(Area deck, float seconds)
    {
        var (range, start) = (Pit.Width - deck.Width, deck.Left - Pit.Left);
        var unfolded = Math.Abs(start + (Velocity * seconds)) % (2 * range);
        return range - Math.Abs(unfolded - range) - start;
    }
}

/// <summary>A place that kills: always, or in a rhythm. It may fly.</summary>
internal readonly record struct Danger(Area Area, Rhythm? Rhythm = null, Vector2 Velocity = default);

/// <summary>A thorn robot on its ground. Its heading is 0 while it stands.</summary>
internal sealed record Robot(Area Ground, Vector2 Position, int Heading, float Speed);
