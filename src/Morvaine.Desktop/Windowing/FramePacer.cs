using System.Diagnostics;
using static SDL.SDL3;

namespace Morvaine.Desktop;

/// <summary>Sleeps between frames, and tells the game a frame length that is free of the timer's noise.</summary>
public sealed class FramePacer
{
    // The share of the difference between the real clock and the game's that one frame makes up.
    private const double Easing = 0.05;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double lastFrame;
    private double drift;

    /// <summary>The fewest frames a second, from the target up, at which each is displayed for equally many refreshes.</summary>
    public static double PeriodFor(double refreshRate, double targetRate = Screen.UsualFrameRate) =>
        refreshRate < 30 ? 1 / targetRate : Math.Max(Math.Floor((refreshRate + 1) / targetRate), 1) / refreshRate;

    /// <returns>The length of the frame that is now due, in seconds.</returns>
    public double WaitForNextFrame(double refreshRate, double targetRate)
    {
        var period = PeriodFor(refreshRate, targetRate);
        var now = clock.Elapsed.TotalSeconds;

        // Counting on from the last deadline keeps the rate exact; a late frame starts the count anew.
        due = Math.Max(due + period, now);
        SDL_DelayNS((ulong)((due - now) * 1e9));

        now = clock.Elapsed.TotalSeconds;
        var measured = now - lastFrame;
        lastFrame = now;
        return Smooth(measured, period);
    }

    /// <summary>
    /// Small errors are spread over many frames, and a frame that really was late counts in full. No time is lost.
    /// </summary>
    public double Smooth(double measured, double period)
    {
        drift += measured - period;
        var correction = Math.Abs(drift) > period / 4 ? drift : drift * Easing;
        drift -= correction;
        return period + correction;
    }
}
