namespace Morvaine.Engine;

/// <summary>Time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public static long Frame => Source.Frame;

    /// <summary>This frame's length in game time.</summary>
    public static float Delta => Source.Delta;

    public static float RealDelta => Source.RealDelta;

    public static double Time => Source.GameTime;

    public static double RealTime => Source.RealTime;

    /// <summary>
    /// The seconds that the frames were given, counted whole: a stall of the machine, which game and real time cut to a
    /// tenth of a second, holds this one back by nothing. For judging what others did meanwhile.
    /// </summary>
    public static double WallTime => Source.WallTime;

    public static float SinceSceneLoad => (float)(Source.GameTime - Source.SceneStart);

    /// <summary>How far the game's time has run past the last physics step, as a share of a step.</summary>
    public static float StepFraction => Source.StepFraction;

    /// <summary>1 is normal speed and 0 stands still. A change shows from the next frame on.</summary>
    public static float Scale
    {
        get => Source.Scale;
        set => Source.Scale = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The game time that one physics step covers.</summary>
    public static float StepLength
    {
        get => Source.StepLength;
        set => Source.StepLength = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The player's calendar: local date and time.</summary>
    public static DateTimeOffset Now => Runtime.Current.Host.Now;

    /// <summary>For reading other moments than now as the player's calendar has them.</summary>
    public static TimeZoneInfo Zone => Runtime.Current.Host.Zone;

    private static FrameClock Source => Runtime.Current.Time;
}
